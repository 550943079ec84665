using System.Diagnostics;
using Zuv.Engine;

namespace Zuv.Platform;

/// <summary>
/// Opens an address through the free desktops' xdg-open, and tells when that failed: xdg-open is missing, exits with an
/// error (3 when no browser or other program is found), or, for the phone and mail, no program is registered for the scheme.
/// Without such a program xdg-open would hand a "tel:" address to a browser, which cannot call.
/// </summary>
/// <param name="searchPath">Where the tools are looked for, in the form of PATH; by default this process's PATH.</param>
public sealed class SystemOpener(string? searchPath = null, TimeSpan? patience = null)
{
    /// <summary>How long a failure may take to show. xdg-open waits for a browser that it starts, so a tool still running then has succeeded.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly string path = searchPath ?? Environment.GetEnvironmentVariable("PATH") ?? "";

    public async Task<bool> Open(Uri address)
    {
        if (address.Scheme is "tel" or "mailto")
        {
            var handler = await Output("xdg-mime", "query", "default", $"x-scheme-handler/{address.Scheme}");
            if (string.IsNullOrWhiteSpace(handler))
            {
                Log.Warning($"⚠️ No program is registered for {address.Scheme}: addresses.");
                return false;
            }
        }

        return Start("xdg-open", address.AbsoluteUri) is { } start && await Succeeds(start, patience ?? Patience);
    }

    /// <summary>Whether the program ran to success, or still runs after <paramref name="wait"/>.</summary>
    internal static async Task<bool> Succeeds(ProcessStartInfo start, TimeSpan wait)
    {
        using var process = Process.Start(start);
        if (process is null)
            return false;
        using var giveUp = new CancellationTokenSource(wait);
        try
        {
            await process.WaitForExitAsync(giveUp.Token);
        }
        catch (OperationCanceledException)
        {
            return true;
        }

        if (process.ExitCode != 0)
            Log.Warning($"⚠️ {Path.GetFileName(start.FileName)} failed with exit code {process.ExitCode}.");
        return process.ExitCode == 0;
    }

    private async Task<string?> Output(string tool, params string[] arguments)
    {
        if (Start(tool, arguments) is not { } start)
            return null;
        start.RedirectStandardOutput = true;
        using var process = Process.Start(start);
        if (process is null)
            return null;
        using var giveUp = new CancellationTokenSource(patience ?? Patience);
        try
        {
            var text = await process.StandardOutput.ReadToEndAsync(giveUp.Token);
            await process.WaitForExitAsync(giveUp.Token);
            return process.ExitCode == 0 ? text : null;
        }
        catch (OperationCanceledException)
        {
            return null;
        }
    }

    /// <summary>The tool as found on the search path, with that path passed on to it; null when it is not there.</summary>
    private ProcessStartInfo? Start(string tool, params string[] arguments)
    {
        var file = path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, tool))
            .FirstOrDefault(File.Exists);
        if (file is null)
        {
            Log.Warning($"⚠️ {tool} is not installed, so links cannot be opened.");
            return null;
        }

        var start = new ProcessStartInfo(file, arguments);
        start.Environment["PATH"] = path;
        return start;
    }
}
