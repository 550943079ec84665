using Zuv.Core;
using ZUVSDK;

namespace Zuv.Desktop;

/// <summary>The scene in which the client opens, and how it is entered if it is a game.</summary>
public sealed record Opening(string Scene, GameEntry Entry)
{
    public static Opening SignIn { get; } = new(SceneNames.SignIn, new GameEntry());
}

public static class CommandLine
{
    /// <exception cref="StartException">The arguments are wrong, or the launch record cannot be read.</exception>
    public static Opening Parse(string[] args) => args switch
    {
        [] => Opening.SignIn,
        ["--standalone", "ludo" or "snakes"] => new(SceneOf(args[1]), new GameEntry(Standalone: true)),
        ["--launch", "ludo" or "snakes", var file] => new(SceneOf(args[1]), new GameEntry(ReadRecord(args[1], file))),
        _ => throw new StartException("usage: zuv [--launch ludo|snakes FILE | --standalone ludo|snakes]"),
    };

    private static string SceneOf(string game) => game == "ludo" ? SceneNames.Ludo : SceneNames.Snakes;

    private static string ReadRecord(string game, string file)
    {
        try
        {
            var text = File.ReadAllText(file);
            var fault = game == "ludo" ? ZUVGameManagerLudo.FindFault(text) : ZUVGameManagerSNL.FindFault(text);
            return fault is null ? text : throw new StartException($"{file} is not a launch record: {fault}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartException($"The launch record {file} cannot be read.");
        }
    }
}
