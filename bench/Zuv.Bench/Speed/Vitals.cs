using System.Diagnostics.Tracing;
using Microsoft.Diagnostics.NETCore.Client;
using Microsoft.Diagnostics.Tracing;
using Microsoft.Diagnostics.Tracing.Parsers;

namespace Zuv.Bench.Speed;

/// <summary>What a running program holds, read from outside it.</summary>
/// <param name="Heap">Managed megabytes that outlive a full collection.</param>
internal readonly record struct Vitals(double Heap, int Threads, int Sockets)
{
    /// <summary>
    /// Reads what the program holds where it stands quietest: threads and sockets as the fewest over some seconds, since the
    /// runtime's pool threads and its compiler's come and go with the work of the moment; then the heap, whose reading
    /// opens a session of its own.
    /// </summary>
    public static Vitals Quietest(int processId, int seconds = 10)
    {
        var (threads, sockets) = (int.MaxValue, int.MaxValue);
        for (var second = 0; second < seconds; second++)
        {
            if (second > 0)
                Thread.Sleep(TimeSpan.FromSeconds(1));
            (threads, sockets) = (Math.Min(threads, ThreadsOf(processId)), Math.Min(sockets, SocketsOf(processId)));
        }

        return new(LiveHeap(processId), threads, sockets);
    }

    /// <summary>Whether each figure stands within the share of the one it is compared with.</summary>
    public bool IsWithin(Vitals earlier, double share) =>
        Within(Heap, earlier.Heap, share) && Within(Threads, earlier.Threads, share) && Within(Sockets, earlier.Sockets, share);

    public override string ToString() => $"heap {Heap:f1} MB, {Threads} threads, {Sockets} sockets";

    private static bool Within(double now, double then, double share) => Math.Abs(now - then) <= share * then;

    private static int ThreadsOf(int processId) => Directory.GetDirectories($"/proc/{processId}/task").Length;

    private static int SocketsOf(int processId) => Directory.EnumerateFiles($"/proc/{processId}/fd")
        .Count(descriptor => new FileInfo(descriptor).LinkTarget?.StartsWith("socket:", StringComparison.Ordinal) == true);

    /// <summary>Asks the runtime for a full, blocking collection, as a heap snapshot does, and reads the sizes that it reports after it.</summary>
    private static double LiveHeap(int processId)
    {
        const long gcHeapCollect = 0x800000;
        var keywords = (long)ClrTraceEventParser.Keywords.GC | gcHeapCollect;
        var client = new DiagnosticsClient(processId);
        using var session = client.StartEventPipeSession(
            new EventPipeProvider("Microsoft-Windows-DotNETRuntime", EventLevel.Informational, keywords), requestRundown: false);
        using var source = new EventPipeEventSource(session.EventStream);
        var heap = new TaskCompletionSource<double>(TaskCreationOptions.RunContinuationsAsynchronously);
        source.Clr.GCHeapStats += stats => heap.TrySetResult(stats.TotalHeapSize / 1e6);
        var reading = Task.Run(source.Process);
        var found = heap.Task.Wait(TimeSpan.FromSeconds(30));
        session.Stop();
        reading.Wait(TimeSpan.FromSeconds(10));
        return found ? heap.Task.Result : throw new TimeoutException($"Process {processId} reported no collection.");
    }
}
