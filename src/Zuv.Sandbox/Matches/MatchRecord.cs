using Zuv.Sandbox.Catalogue;

namespace Zuv.Sandbox.Matches;

/// <summary>How a match ended for one player.</summary>
public enum MatchOutcome
{
    Won,
    Lost,
    Drawn,
}

/// <summary>One player's result; the prize is in paise.</summary>
public sealed record PlayerResult(string PlayerId, MatchOutcome Outcome, int Score, long Prize);

/// <summary>One player's part in a match that has ended.</summary>
public sealed record MatchRecord(string MatchId, TableOffer Table, PlayerResult Result, DateTimeOffset EndedAt);
