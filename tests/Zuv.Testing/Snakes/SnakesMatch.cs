/*
 * Drives one Snakes and Ladders match from choosing a table to the return to the lobby. The
 * constructor taps through to the table; PlayToTheEnd then runs PlayUntil, which on each pass
 * makes trouble, acts on the player's turn or does neither, and steps a frame. Act taps only once
 * FindFault sees no difference between screen and server. One seeded Random serves trouble and
 * token choice alike, so an added or removed draw changes the rest of the match.
 */
using System.Globalization;
using Avalonia.Controls;
using Avalonia.Interactivity;
using Zuv.Core;
using Zuv.Core.Session;
using Zuv.Core.Tables;
using Zuv.Sandbox.Games;
using Zuv.Snakes.Table;

namespace Zuv.Testing.Snakes;

/// <summary>
/// Plays a match against the sandbox's bots through taps, from the lobby and back. Before every tap the screen must
/// equal the server's table and offer exactly what the server would accept.
/// </summary>
public sealed class SnakesMatch : IDisposable
{
    /// <summary>Long frames make a match quick; routines and tweens keep true time across them.</summary>
    private const double Stride = 0.1;

    private const double LongestMatch = 3600;
    private const double TimeToSettle = 4;
    private const double SecondsBetweenTroubles = 25;

    private readonly SnakesPlan plan;
    private readonly Random random;
    private readonly bool ownsApp;
    private readonly string playerId;

    /// <summary>Joins the plan's table.</summary>
    /// <param name="inLobby">A client that stands in the lobby, to play one match after another; its sandbox has its own seed.</param>
    public SnakesMatch(SnakesPlan plan, TestApp? inLobby = null)
    {
        (this.plan, random, ownsApp) = (plan, new Random(plan.Seed), inLobby is null);
        App = inLobby ?? TestApp.InLobby(options => options with { Seed = plan.Seed });
        Screen = new SnakesScreen(App);
        playerId = UserSession.Instance.loginData!.userData!._id!;
        App.Tap("Snakes & Ladders");
        App.Tap(plan.Mode);
        App.Tap($"{plan.Players} players");
        App.JoinTable(plan.Fee == 0 ? "Free" : $"{plan.Fee}", thenWait: 0.5);
    }

    public TestApp App { get; }

    public SnakesScreen Screen { get; }

    /// <summary>
    /// Looked up anew at each read, so reads on either side of a step may differ. Throws while the
    /// player has no seat.
    /// </summary>
    public MatchView Truth => App.Sandbox.Games.SnakesMatchOf(playerId) ?? throw new InvalidOperationException("The player has no seat.");

    public SeatView Own => Truth.Seats.Single(seat => seat.PlayerId == playerId);

    /// <summary>How often the screen has been found equal to the server's table.</summary>
    public int Comparisons { get; private set; }

    public int Troubles { get; private set; }

    public bool IsOver => Screen.Table.gameProgressStatus is GameProgressStatus.WINNINGSCREEN or GameProgressStatus.KICKOUT;

    public bool IsOwnTurn => Truth is { Phase: TablePhase.Playing, Step: TurnStep.Roll or TurnStep.Move } truth && truth.TurnSeat == Own.SeatIndex;

    /// <summary>Plays the match, checks its result against the server's, and returns to the lobby.</summary>
    public void PlayToTheEnd()
    {
        PlayUntil(() => IsOver);
        if (Screen.Table.gameProgressStatus == GameProgressStatus.KICKOUT)
        {
            // Being sent away counts as a proper end only if the server has the seat as out too.
            Assert.True(Own.IsOut, $"{plan}: sent away while still playing.");
            App.Wait(0.5);
            App.Tap("OK");
        }
        else
        {
            CheckResult();
            App.Tap("lobbyButton");
        }

        // No link may stay open after the table is left, or a following match on the same client
        // would trip the limit of one in PlayUntil.
        Assert.Equal((SceneNames.Lobby, 0), (App.Stage.SceneName, App.Wire.OpenLinks));
    }

    public void PlayUntil(Func<bool> condition)
    {
        for (var deadline = App.Stage.Time + LongestMatch; !condition(); App.Step(Stride))
        {
            Assert.True(App.Stage.Time < deadline, $"{plan}: the match hangs.");
            Assert.True(App.Wire.OpenLinks <= 1, $"{plan}: two connections are open.");
            // The chance per pass is 0.1 / 25 = 0.004, on average one trouble in 250 passes. A
            // plan without trouble draws no number here.
            if (plan.Trouble != Trouble.None && random.NextDouble() < Stride / SecondsBetweenTroubles)
                MakeTrouble();
            else if (IsOwnTurn)
                Act();
        }
    }

    public void Dispose()
    {
        if (ownsApp)
            App.Dispose();
    }

    private void Act()
    {
        // The screen may trail the server, so a fault fails the match only after lasting 4 s. If
        // the turn passes meanwhile, nothing is tapped.
        for (var waited = 0.0; FindFault() is { } fault; waited += Stride)
        {
            Assert.True(waited < TimeToSettle, $"{plan}: {fault}");
            App.Step(Stride);
            if (!IsOwnTurn)
                return;
        }

        Comparisons++;
        var offered = Screen.Offered;
        // A number is drawn only when no die is armed, so a roll leaves the random sequence
        // untouched.
        var button = Screen.ArmedDie ?? Screen.Token(offered[random.Next(offered.Count)]);
        var sent = App.Wire.Requests.Count;
        if (plan.UsesPointer)
            App.Tap(button, thenWait: 0);
        else
            button.RaiseEvent(new RoutedEventArgs(Button.ClickEvent));
        // Exactly one request must follow a tap; a doubled one fails as well.
        Assert.True(App.Wire.Requests.Count == sent + 1, $"{plan}: a tap on {button.Name} sent nothing.");
    }

    private string? FindFault()
    {
        var truth = Truth;
        // The server counts tokens from 0 and the screen from 1, so movable tokens 0 and 2 must
        // appear as 1 and 3. Outside the move step none may be offered.
        var movable = truth.Step == TurnStep.Move ? truth.MovableTokens.Select(token => token + 1) : [];
        return Screen.IsCovered ? "The table is covered."
            : (Screen.ArmedDie is not null) != (truth.Step == TurnStep.Roll) ? $"The die is wrong for the step {truth.Step}."
            : !Screen.Offered.SequenceEqual(movable) ? $"Tokens {string.Join(' ', Screen.Offered)} are offered, not {string.Join(' ', movable)}."
            : Screen.Difference(truth, Own);
    }

    private void MakeTrouble()
    {
        // A player on their last life is spared, so that most matches reach a result.
        if (Truth.Phase != TablePhase.Playing || Own.Lives < 2)
            return;
        Troubles++;
        // Keeps single flags only: None and All are not powers of two, and a plan of Drops |
        // Bursts yields just those two.
        var kinds = Enum.GetValues<Trouble>().Where(kind => int.IsPow2((int)kind) && plan.Trouble.HasFlag(kind)).ToArray();
        switch (kinds[random.Next(kinds.Length)])
        {
            case Trouble.Drops:
                App.Wire.Drop();
                break;
            case Trouble.Silence:
                Lasting(() => App.Wire.IsSilent = true, 12, () => App.Wire.IsSilent = false);
                break;
            case Trouble.Bursts:
                Lasting(App.Wire.Withhold, 7, App.Wire.Release);
                break;
            // Minimising is the one kind left; a new flag would also land here until it had its
            // own case.
            default:
                Lasting(App.Minimise, 20, App.Restore);
                break;
        }

        // Counted after the trouble has ended, so that only a later heartbeat, or the end of the
        // match, satisfies the wait.
        var heartbeats = App.Wire.Received("HEART_BEAT").Count;
        Await(() => IsOver || App.Wire.Received("HEART_BEAT").Count > heartbeats, "the connection does not come back");
    }

    private void Lasting(Action begin, double longest, Action end)
    {
        begin();
        // Lasts from 1 s up to the longest time: with 12 and a draw of 0.5, 6.5 s.
        for (var left = 1 + random.NextDouble() * (longest - 1); left > 0; left -= Stride)
            App.Step(Stride);
        end();
    }

    private void Await(Func<bool> condition, string failure)
    {
        for (var deadline = App.Stage.Time + 30; !condition(); App.Step(Stride))
            Assert.True(App.Stage.Time < deadline, $"{plan}: {failure}.");
    }

    private void CheckResult()
    {
        // Tokens may still be moving when the match is decided, so their cells are awaited before
        // the result. Seats that are out are skipped.
        Await(() => Truth.Seats.All(seat => seat.IsOut || Screen.Cells(seat.SeatIndex).SequenceEqual(seat.Tokens)), "the last move ends elsewhere");
        Await(() => App.Visible<ResultRow>().Any(), "no result is shown");
        // Both sides are sorted, so the order of the rows is not checked. Prizes lose trailing
        // zeros: 18.50 becomes 18.5.
        Assert.Equal(
            Truth.Seats.Select(seat => (seat.Name, $"{seat.Score}", seat.Prize.ToString("0.##", CultureInfo.InvariantCulture), seat.IsWinner)).Order(),
            App.Visible<ResultRow>().Select(row => (row.PlayerName!, row.Score!, row.Amount!, row.IsWinner)).Order());
    }
}
