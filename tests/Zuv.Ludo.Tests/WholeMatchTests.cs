/*
 * Plays whole matches, with and without disturbances, and checks that client and server agree.
 * LudoMatch does the playing and comparing, while the tests choose the setup and make sure that
 * enough really happened for the result to mean something.
 */
using Zuv.Testing.Ludo;

namespace Zuv.Ludo.Tests;

public sealed class WholeMatchTests
{
    /// <summary>
    /// The rows take each mode undisturbed with two and four players, then single kinds of
    /// disturbance, then all of them together.
    /// </summary>
    [Theory]
    [InlineData("CLASSIC", 2, Disturbances.None)]
    [InlineData("CLASSIC", 4, Disturbances.None)]
    [InlineData("DICE", 2, Disturbances.None)]
    [InlineData("DICE", 4, Disturbances.None)]
    [InlineData("NUMBER", 2, Disturbances.None)]
    [InlineData("NUMBER", 4, Disturbances.None)]
    [InlineData("DICE", 2, Disturbances.Drops)]
    [InlineData("NUMBER", 2, Disturbances.Silence)]
    [InlineData("CLASSIC", 4, Disturbances.Bursts)]
    [InlineData("NUMBER", 4, Disturbances.Bursts)]
    [InlineData("DICE", 4, Disturbances.Minimising)]
    [InlineData("NUMBER", 2, Disturbances.Relaunches)]
    [InlineData("CLASSIC", 2, Disturbances.All)]
    [InlineData("DICE", 4, Disturbances.All)]
    [InlineData("NUMBER", 4, Disturbances.All)]
    public void Whenever_the_table_is_at_rest_it_equals_the_servers(string mode, int players, Disturbances disturbances)
    {
        // The seed is computed from the row's own values, so a failing row can be run again with
        // the same seed.
        var match = LudoMatch.Play(new LudoSetup(mode, players, Seed: players + (int)disturbances, disturbances));

        // Guards against an empty success: a match that hardly ever came to rest would have
        // compared too little.
        Assert.InRange(match.Comparisons, 100, int.MaxValue);
        Assert.Equal(disturbances != Disturbances.None, match.TimesDisturbed > 0);
    }

    [Theory]
    [InlineData("CLASSIC", 4, 3)]
    [InlineData("DICE", 4, 4)]
    [InlineData("NUMBER", 2, 5)]
    public void The_pointer_reaches_the_die_and_the_tokens(string mode, int players, int seed)
    {
        using var table = new LudoTable(new LudoSetup(mode, players, seed) { UsesPointer = true });
        var match = new LudoMatch(table);

        // Stops with some progress made and a token on offer, so the screenshot shows a choice to
        // be made.
        match.PlayUntil(() => table.Own.playerCoockie.Sum(token => token.myLastBoxIndex) > 20 && table.Own.playerCoockie.Any(token => token.IsSelectable));
        table.App.Screenshot($"ludo/play-{mode.ToLowerInvariant()}");
        // No missed turn means the pointer's taps arrived in time in the own turns.
        Assert.Equal(0, table.Own.MissedTurns);
    }
}
