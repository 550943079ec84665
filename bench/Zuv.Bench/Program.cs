/*
 * Picks one bench from the command line and hands it the shared Report that prints its rows.
 * Counts and seeds go through int.Parse, so a word that is no number throws and never reaches the
 * usage line. The exit code is 2 when no pattern fits and 0 after a finished run, even if a row
 * says MISSED.
 */
using Zuv.Bench;
using Zuv.Bench.Endurance;
using Zuv.Bench.Soak;
using Zuv.Bench.Speed;
using Zuv.Testing.Chaos;

var report = new Report();
switch (args)
{
    case ["speed"]:
        new SpeedBench(report).Run();
        break;
    case ["endurance"]:
        new EnduranceBench(report).Run();
        break;
    case ["endurance", var count]:
        new EnduranceBench(report, int.Parse(count)).Run();
        break;
    case ["soak", .. var rest]:
        SoakRun.Run(report, rest is [var matches] ? int.Parse(matches) : 1000);
        break;
    // Matches.Run starts its child processes with this command too, adding "tally" to get a line
    // it can parse.
    case ["matches", var firstSeed, var count, .. var tally]:
        Matches.Run(report, int.Parse(firstSeed), int.Parse(count), tallyOnly: tally is ["tally"]);
        break;
    case ["rampage", var place, var firstSeed, var seeds]:
        Rampages.Run(report, [Enum.Parse<Playground>(place)], int.Parse(firstSeed), int.Parse(seeds));
        break;
    default:
        Console.Error.WriteLine("usage: bench/run.sh [speed | endurance [MATCHES] | soak [MATCHES]]");
        return 2;
}

return 0;
