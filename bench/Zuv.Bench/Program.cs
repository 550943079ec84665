using Zuv.Bench;
using Zuv.Bench.Speed;

var report = new Report();
switch (args)
{
    case ["speed"]:
        new SpeedBench(report).Run();
        break;
    default:
        Console.Error.WriteLine("usage: bench/run.sh [speed | endurance | soak]");
        return 2;
}

return 0;
