/*
 * Checks that a LogCapture writes the log to its file from Start until its scope stops, without
 * losing records that are written in parallel.
 */
using System.Text.RegularExpressions;
using Zuv.Core.Diagnostics;
using Zuv.Engine;
using Zuv.Testing;

namespace Zuv.Core.Tests.Diagnostics;

public sealed class LogCaptureTests
{
    [Fact]
    public void A_capture_starts_a_private_file_keeps_every_record_through_an_export_and_ends_with_its_scope()
    {
        using var app = new TestApp().Start();
        var scope = app.Stage.AppScope.CreateChild();
        var capture = new LogCapture(scope, "table.log");
        // The file already exists with other content, so Start has to replace the text and also
        // narrow the permissions of an existing file.
        File.WriteAllText(capture.FilePath, "an earlier visit");

        capture.Start();
        Log.Warning("abc");
        Parallel.For(0, 200, number => Log.Info($"thread {number}"));
        capture.Export();
        scope.Stop();
        Log.Info("too late");

        var text = File.ReadAllText(capture.FilePath);
        // The time comes from the stage's clock, which must not advance between the warning and
        // this line.
        Assert.StartsWith($"## {app.Stage.Now:HH:mm:ss.fff} Warning\nabc\n\n", text);
        Assert.Equal(200, Regex.Count(text, @"## [\d:.]{12} Log\nthread \d+\n\n"));
        // Export logs its own line, which is the last one kept: "too late" came after the scope
        // had stopped.
        Assert.EndsWith($"Exporting Log File to {capture.FilePath}\n\n", text);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(capture.FilePath));
    }
}
