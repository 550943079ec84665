using Zuv.Engine;

namespace ZUVSDK;

/// <summary>
/// A game's handle to the application that launched it. On a desktop that is the parent process, which reads the
/// client's standard output, so a message for it is a marked line of the log.
/// </summary>
public sealed class HostLauncher
{
    public void Call(string method, string message = "") => Log.Info($"HOST {method} {message}".ReplaceLineEndings(" "));
}
