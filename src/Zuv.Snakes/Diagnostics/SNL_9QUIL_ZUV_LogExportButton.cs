using Avalonia;
using Avalonia.Controls;
using Avalonia.Layout;
using Zuv.Core.Diagnostics;
using Zuv.Engine;

namespace Zuv.Snakes.Diagnostics;

/// <summary>Keeps the log in a file for as long as the scene lives. The table has one only while its log switch is on.</summary>
public sealed class SNL_9QUIL_ZUV_LogExportButton : Component
{
    public const string _fileName = "snakes-log.txt";

    private readonly LogCapture capture;

    public SNL_9QUIL_ZUV_LogExportButton()
    {
        capture = new LogCapture(Scope, _fileName);
        Scope.Invoke(LogFileSaver, LogCapture.StartDelay);

        var _button = new Button { Classes = { "link" }, Content = "Export log" };
        _button.OnClick(ExportLogFile);
        (Content, HorizontalAlignment, VerticalAlignment) = (_button, HorizontalAlignment.Right, VerticalAlignment.Bottom);
        Margin = new Thickness(40, 72);
    }

    public void ExportLogFile() => capture.Export();

    private void LogFileSaver() => capture.Start();
}
