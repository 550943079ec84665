using Zuv.Core.Diagnostics;
using Zuv.Engine;

namespace LudoClassic;

/// <summary>Keeps the log of one visit to the table in a file.</summary>
public sealed class LudoClassic_Log_Saver
{
    private readonly LogCapture capture;

    public LudoClassic_Log_Saver(Scope scope)
    {
        capture = new LogCapture(scope, "ludo-log.txt");
        scope.Invoke(capture.Start, LogCapture.StartDelay);
    }

    public string FilePath => capture.FilePath;

    public void ExportLogFile() => capture.Export();
}
