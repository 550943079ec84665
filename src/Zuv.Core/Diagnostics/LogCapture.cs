using System.Text;
using Zuv.Engine;
using Zuv.Platform;

namespace Zuv.Core.Diagnostics;

/// <summary>Copies the log, from every thread, into a file in the data folder until its scope ends.</summary>
public sealed class LogCapture(Scope scope, string fileName)
{
    /// <summary>The seconds that a table waits after waking before it starts its capture.</summary>
    public const double StartDelay = 0.2;

    private readonly Stage stage = Stage.Current;
    private readonly Lock writing = new();
    private readonly JobSlot capture = new();
    private FileStream? file;

    public string FilePath { get; } = Path.Combine(Device.Current.DataDirectory, fileName);

    /// <summary>Begins a new, empty file.</summary>
    public void Start() => capture.Restart(() =>
    {
        Guard.Run(() =>
        {
            File.Delete(FilePath);
            file = PrivateFiles.Open(FilePath, FileMode.CreateNew);
        });
        Log.Written += Append;
        return scope.OnEnd(Stop);
    });

    /// <summary>Names the file in the log. It needs no writing, since each record reaches it as it is logged.</summary>
    public void Export() => Log.Info($"Exporting Log File to {FilePath}");

    private void Append(LogEntry entry)
    {
        lock (writing)
        {
            try
            {
                file?.Write(Encoding.UTF8.GetBytes($"## {stage.Now:HH:mm:ss.fff} {entry.Type}\n{entry.Message}\n\n"));
                file?.Flush();
            }
            catch (IOException)
            {
                // A full disk must not break whoever is logging, and reporting it would only come back here.
            }
        }
    }

    private void Stop()
    {
        Log.Written -= Append;
        lock (writing)
        {
            using var finished = file;
            file = null;
        }
    }
}
