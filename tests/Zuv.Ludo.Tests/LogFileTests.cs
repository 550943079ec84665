/*
 * Sets the test clock to a known time, logs one warning and checks how the record ends the table's
 * log file.
 */
using Zuv.Engine;

namespace Zuv.Ludo.Tests;

public sealed class LogFileTests
{
    [Fact]
    public void Each_record_gives_its_time_to_the_millisecond_its_severity_and_its_message()
    {
        using var table = ScriptedTable.Answering("DICE", new { });
        var clock = table.App.Clock;

        // The clock starts at 10:00 on the hour.
        clock.Advance(5 * 60 + 3.007 - clock.GetElapsedTime(0).TotalSeconds);
        Log.Warning("abc");

        // The table still has the file open for writing, so the reader must allow that sharing.
        using var file = new StreamReader(new FileStream(table.Game.LogSaver.FilePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        Assert.EndsWith("## 10:05:03.007 Warning\nabc\n\n", file.ReadToEnd());
    }
}
