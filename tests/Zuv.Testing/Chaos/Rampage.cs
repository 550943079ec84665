using System.Text.RegularExpressions;
using Zuv.Core.Session;

namespace Zuv.Testing.Chaos;

public enum Playground
{
    SignIn,
    Lobby,
    Ludo,
    Snakes,
}

/// <summary>One seeded run of random taps and keys, against healthy servers or ones whose answers are damaged.</summary>
public static partial class Rampage
{
    /// <param name="mutator">Damages the servers' messages while the monkey plays; null leaves them whole.</param>
    public static Monkey Run(Playground place, int seed, int actions, Mutator? mutator)
    {
        // With odd seeds a match at a table is decided within the run, so that the monkey also meets its end.
        var atTable = place is Playground.Ludo or Playground.Snakes;
        using var app = place == Playground.SignIn
            ? new TestApp().Start()
            : TestApp.InLobby(options => options with { Seed = seed, ShortMatches = atTable && seed % 2 == 1 });
        Leaks.Remember(UserSession.Instance.GetAuthToken());
        var monkey = new Monkey(app, seed) { Avoids = ["Logout", "joinTournamentButton", "firstGoogleLoginBtn"] };
        if (atTable)
        {
            app.Tap(place == Playground.Snakes ? "Snakes & Ladders" : new[] { "Ludo Classic", "Ludo Dice", "Ludo Number" }[seed % 3]);
            app.Tap(seed % 2 == 0 ? "2 players" : "4 players");
            app.JoinTable("10");
        }

        if (mutator is not null)
        {
            app.Backend.Rewrite = (request, text) => mutator.Sometimes(0.6, request.Path, text);
            app.Wire.Rewrite = (name, json) => mutator.Sometimes(0.2, $"{place} {MessageName().Match(json).Groups[1].Value.Or(name ?? "reply")}", json);
            if (place == Playground.Lobby)
                app.SignIn();
        }

        // At a table the monkey first sits out the wait, or it would leave before any match began.
        app.Wait(atTable ? 20 : 2);
        monkey.Play(actions);
        (app.Backend.Rewrite, app.Wire.Rewrite) = (null, null);
        monkey.FindWayHome();
        Leaks.AssertNone(app);
        return monkey;
    }

    private static string Or(this string text, string fallback) => text.Length > 0 ? text : fallback;

    [GeneratedRegex("""\ben\\?":\\?"(\w+)""")]
    private static partial Regex MessageName();
}
