namespace Zuv.Bench.Speed;

/// <summary>The published client in a real window, against an empty window of its toolkit.</summary>
internal sealed class SpeedBench(Report report)
{
    private const int Starts = 7;

    private double floorMemory;

    public void Run()
    {
        using var rig = new Rig();
        MeasureStart(rig);
    }

    private static double Median(IEnumerable<double> values) => values.Order().ElementAt(values.Count() / 2);

    private void MeasureStart(Rig rig)
    {
        List<double> floor = [], client = [];
        for (var i = 0; i < Starts; i++)
        {
            var began = Rig.Now;
            using (var empty = rig.StartFloor())
            {
                var drawn = empty.WaitForLine(line => line.StartsWith("drawn ", StringComparison.Ordinal), 0, 60);
                floor.Add(Rig.Number(empty.Lines[drawn]["drawn ".Length..]) - began);
                Thread.Sleep(500);
                empty.Process.Refresh();
                floorMemory = empty.Process.WorkingSet64 / 1e6;
            }

            began = Rig.Now;
            using var window = rig.StartClient();
            window.Watch();
            client.Add(rig.FramesSince(began)[1].Time - began);
        }

        var ratio = Median(client) / Median(floor);
        report.Row("start to first frame", $"{Median(client):f0} ms, {ratio:f2} x the floor's {Median(floor):f0} ms", "at most 1.0 x", ratio <= 1);
        report.Row("floor", $"{floorMemory}", "", null);
    }
}
