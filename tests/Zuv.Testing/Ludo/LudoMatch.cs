using Zuv.Core.Tables;
using Zuv.Sandbox.Games;

namespace Zuv.Testing.Ludo;

/// <summary>
/// Plays a match as a player would, by what the screen offers, and disturbs it as the setup says. Whenever the table is
/// at rest it must equal the server's.
/// </summary>
public sealed class LudoMatch(LudoTable table)
{
    private const double LongestMatch = 2 * 60 * 60;

    /// <summary>The frames that a new connection takes from its handshake to a restored table.</summary>
    private const int FramesToRestore = 4;

    private readonly Random luck = new(table.Setup.Seed);
    private int handshakesWanted;
    private int calmFrames;
    private double nextDisturbance;

    /// <summary>How often the screen has been compared with the server.</summary>
    public int Comparisons { get; private set; }

    public int TimesDisturbed { get; private set; }

    /// <summary>Whether the server has told the player that the match is over for them, by its result or by an alert.</summary>
    public bool IsOver => table.Game.Receiver is { battleFinish: not null } or { alertMessage: not null };

    private TestApp App => table.App;

    private double Now => App.Clock.GetElapsedTime(0).TotalSeconds;

    /// <summary>Plays a whole match on a table of its own.</summary>
    public static LudoMatch Play(LudoSetup setup)
    {
        using var table = new LudoTable(setup);
        return new LudoMatch(table).PlayToEnd();
    }

    /// <summary>Plays until the result board stands, and checks it; or until the player is told that they are out.</summary>
    public LudoMatch PlayToEnd()
    {
        PlayUntil(() => IsOver);
        table.Wait(1.5);

        var truth = table.Truth!;
        if (table.Game.Receiver.battleFinish is null)
        {
            Assert.True(truth.Seats.Single(seat => seat.PlayerId == table.PlayerId).IsOut, $"{table.Setup}: {string.Join(" | ", App.Texts())}");
            return this;
        }

        Assert.Equal(
            truth.Seats.Select(seat => $"{seat.Name} {seat.Score} {seat.Prize:0.##} {seat.IsWinner}").Order(),
            App.Visible<ResultRow>().Select(row => $"{row.PlayerName} {row.Score} {row.Amount} {row.HasCrown}").Order());
        return this;
    }

    public void PlayUntil(Func<bool> done)
    {
        for (var deadline = Now + LongestMatch; !done();)
        {
            if (Now > deadline)
                Assert.Fail($"{table.Setup}: the match hangs on {string.Join(" | ", App.Texts())}");

            Act();
            App.Step(LudoTable.Stride);
            if (!IsInStep() || table.Truth is not { Phase: TablePhase.Playing } || IsOver)
                continue;

            if (table.IsAtRest)
            {
                table.AssertEqualsServer();
                Comparisons++;
            }

            if (table.Setup.Disturbances != Disturbances.None && Now >= nextDisturbance)
                Disturb();
        }
    }

    /// <summary>Whether the client has had the chance to hear all that the server has said.</summary>
    private bool IsInStep()
    {
        var connected = App.Wire.Handshakes.Count >= handshakesWanted && !table.Game.socketConnection.IsDown
            && table.Game.Receiver.signUpResponce is not null;
        calmFrames = connected ? calmFrames + 1 : 0;
        return calmFrames > FramesToRestore;
    }

    private void Act()
    {
        // A moment's thought, so that disturbances also fall into open turns.
        if (luck.Next(3) != 0)
            return;

        if (table.Own.diceAnimation.TakesTaps)
            table.TapDie();
        else if (table.Own.playerCoockie.Where(token => token.IsSelectable).ToList() is { Count: > 0 } offered)
            table.TapToken(offered[luck.Next(offered.Count)].cookieStaticIndex);
    }

    private void Disturb()
    {
        var kinds = Enum.GetValues<Disturbances>().Where(kind => int.IsPow2((int)kind) && table.Setup.Disturbances.HasFlag(kind)).ToList();
        var (kind, seconds) = (kinds[luck.Next(kinds.Count)], 0.2 + 9 * luck.NextDouble());
        switch (kind)
        {
            case Disturbances.Drops:
                Act();
                App.Wire.Drop();
                break;
            case Disturbances.Silence:
                App.Wire.IsSilent = true;
                Endure(seconds);
                App.Wire.IsSilent = false;
                break;
            case Disturbances.Bursts:
                App.Wire.Withhold();
                Endure(seconds);
                App.Wire.Release();
                break;
            case Disturbances.Minimising:
                App.Minimise();
                table.Wait(seconds);
                App.Restore();
                break;
            case Disturbances.Relaunches:
                table.Launch();
                break;
        }

        // Only a burst may leave the connection standing; after it the very next frame must bring the table up to date.
        if (kind is Disturbances.Drops or Disturbances.Silence or Disturbances.Relaunches)
            handshakesWanted = App.Wire.Handshakes.Count + 1;
        if (kind != Disturbances.Bursts || table.Game.socketConnection.IsDown)
            calmFrames = 0;
        nextDisturbance = Now + 8 + 30 * luck.NextDouble();
        TimesDisturbed++;
    }

    private void Endure(double seconds)
    {
        for (var end = Now + seconds; Now < end; App.Step(LudoTable.Stride))
            Act();
    }
}
