/*
 * Checks that CommandLine.Parse turns the --launch arguments into an Opening for the right scene
 * with the record's text unchanged, and that text which is no launch record raises a
 * StartException with a one-line message.
 */
using Zuv.Core;
using Zuv.Desktop;

namespace Zuv.Shell.Tests.StartUp;

public sealed class CommandLineTests : IDisposable
{
    /// <summary>
    /// Holds the sections a launch needs, all but the socket address empty. Without selfUserDetails
    /// it would be refused, as a case below shows.
    /// </summary>
    private const string Record = """{"data":{"lobbyData":{},"gameData":{},"selfUserDetails":{},"socketDetails":{"hostURL":"http://127.0.0.1:1/"}}}""";

    /// <summary>
    /// GetTempFileName creates the file on disk as well as naming it, so Dispose has to delete it.
    /// </summary>
    private readonly string file = Path.GetTempFileName();

    public void Dispose() => File.Delete(file);

    [Theory]
    [InlineData("ludo", SceneNames.Ludo)]
    [InlineData("snakes", SceneNames.Snakes)]
    public void A_launch_record_opens_its_game_with_the_text_of_the_file(string game, string scene)
    {
        File.WriteAllText(file, Record);
        Assert.Equal(new Opening(scene, new(Record)), CommandLine.Parse(["--launch", game, file]));
    }

    [Theory]
    [InlineData("<html>", "is not a launch record: ")]
    [InlineData("""{"data":{"lobbyData":{},"gameData":{}}}""", "is not a launch record: The record has no selfUserDetails.")]
    [InlineData("", "is not a launch record: The record has no data.")]
    public void A_file_that_is_no_launch_record_stops_the_start_with_one_line(string text, string line)
    {
        File.WriteAllText(file, text);
        var failure = Assert.Throws<StartException>(() => CommandLine.Parse(["--launch", "ludo", file]));
        Assert.StartsWith($"{file} {line}", failure.Message);
        Assert.DoesNotContain('\n', failure.Message);
    }
}
