using Zuv.Sandbox.Money;
using Zuv.Sandbox.Storage;

namespace Zuv.Sandbox.Catalogue;

/// <summary>A row of the lobby's table list: the terms on which any number of matches are played. Amounts are in paise.</summary>
public sealed record TableOffer(Game Game, GameMode Mode, int Seats, long Fee)
{
    public string Id { get; } = Ids.Of($"table/{Mode.Id}/{Seats}/{Fee}");

    public long Prize => Fee * Seats * (100 - Tariff.CommissionPercent) / 100;

    public string Title => $"{Game.Title} {Mode.Name}, {Seats} players";
}
