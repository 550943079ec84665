namespace Zuv.Bench.Soak;

internal static class Trial
{
    /// <summary>Runs one seeded trial. A failure goes to standard error with its seed, and the soak goes on.</summary>
    public static bool Fails(string name, Action trial)
    {
        try
        {
            trial();
            return false;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"FAILED {name}: {string.Join('\n', failure.ToString().Split('\n').Take(8).Select(line => line[..Math.Min(line.Length, 400)]))}");
            return true;
        }
    }
}
