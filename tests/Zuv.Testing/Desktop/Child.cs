/*
 * Runs a program and collects its output and error lines in one list, in the order in which they
 * arrive. Record adds lines under the list's lock and wakes WaitForLine, which sleeps on the same
 * lock.
 */
using System.Diagnostics;

namespace Zuv.Testing.Desktop;

/// <summary>A program that a test has started, with everything that it prints.</summary>
public sealed class Child : IDisposable
{
    private readonly List<string> lines = [];

    public Child(IReadOnlyDictionary<string, string> environment, string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        // Inherited settings go before the given ones are set, so the program sees only the test's
        // own. The names are copied because removing them would disturb the enumeration.
        foreach (var inherited in start.Environment.Keys.Where(name => name.StartsWith("ZUV_", StringComparison.Ordinal)).ToArray())
            start.Environment.Remove(inherited);
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        Process = Process.Start(start)!;
        Process.OutputDataReceived += Record;
        Process.ErrorDataReceived += Record;
        Process.BeginOutputReadLine();
        Process.BeginErrorReadLine();
    }

    public Process Process { get; }

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (lines)
                return [.. lines];
        }
    }

    /// <summary>The index of the first line from <paramref name="from"/> on that matches, or -1 if none comes in time.</summary>
    public int WaitForLine(Predicate<string> matches, int from, double seconds)
    {
        var waiting = Stopwatch.StartNew();
        lock (lines)
        {
            int found;
            // Waiting releases the lock so that Record can add lines. The start index must not
            // exceed the number of lines, or FindIndex throws.
            while ((found = lines.FindIndex(from, matches)) < 0 && waiting.Elapsed.TotalSeconds < seconds)
                Monitor.Wait(lines, TimeSpan.FromSeconds(Math.Max(0, seconds - waiting.Elapsed.TotalSeconds)));
            return found;
        }
    }

    public int WaitForExit()
    {
        Assert.True(Process.WaitForExit(TimeSpan.FromSeconds(60)), $"{Process.StartInfo.FileName} did not end.");
        // The wait with a time limit may return before the last output has been read; this one
        // waits for that too.
        Process.WaitForExit();
        return Process.ExitCode;
    }

    public void Dispose()
    {
        // Takes along whatever the program started, as a script's children would otherwise outlive
        // it.
        Process.Kill(entireProcessTree: true);
        Process.WaitForExit(TimeSpan.FromSeconds(10));
        Process.Dispose();
    }

    private void Record(object sender, DataReceivedEventArgs output)
    {
        lock (lines)
        {
            // Null marks the end of a stream and is no line.
            if (output.Data is not null)
                lines.Add(output.Data);
            Monitor.PulseAll(lines);
        }
    }
}
