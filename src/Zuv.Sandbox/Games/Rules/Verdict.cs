namespace Zuv.Sandbox.Games.Rules;

/// <summary>Who has won. Several winners have drawn, and share the prize.</summary>
internal sealed record Verdict(IReadOnlyList<Racer> Winners, TieBreak? TieBreak = null)
{
    public bool IsDraw => Winners.Count > 1;
}

/// <summary>The tokens that were compared to part equal scores.</summary>
/// <param name="SkippedHomeTokens">The leading tokens were all at home and cancelled each other out.</param>
internal sealed record TieBreak(IReadOnlyList<(Racer Racer, int Token)> Compared, bool SkippedHomeTokens);
