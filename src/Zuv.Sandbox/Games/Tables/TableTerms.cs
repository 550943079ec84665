using Zuv.Sandbox.Catalogue;

namespace Zuv.Sandbox.Games.Tables;

/// <summary>How a table is played, and at what stake. A practice table has no <paramref name="Offer"/> and books nothing.</summary>
internal sealed record TableTerms(string Mode, int Seats, TableOffer? Offer = null)
{
    public bool IsPractice => Offer is null;

    /// <summary>In paise.</summary>
    public long Prize => Offer?.Prize ?? 0;
}
