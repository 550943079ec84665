using Zuv.Platform;

namespace Zuv.Testing;

/// <summary>The desktop around the client: what it was handed, and what it answers.</summary>
public sealed class FakeSystem : IReachability, IDesktopDialogs, IHandset
{
    public bool IsReachable { get; set; } = true;

    /// <summary>Every address handed to the system, whether or not it could open it.</summary>
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>Whether the system has a program for an address; by default it has one for each.</summary>
    public Func<Uri, bool> CanOpen { get; set; } = _ => true;

    public string? Clipboard { get; private set; }

    /// <summary>The file that the picker gives; null when the player cancels.</summary>
    public string? PickedFile { get; set; }

    public bool KeepScreenAwake { get; set; }

    public int Vibrations { get; private set; }

    public Task<string?> PickPicture(string title) => Task.FromResult(PickedFile);

    public void CopyToClipboard(string text) => Clipboard = text;

    /// <summary>Answers from another thread, as a real opener does once its program has exited.</summary>
    public Task<bool> OpenLink(Uri address)
    {
        OpenedLinks.Add(address);
        var canOpen = CanOpen(address);
        return Task.Run(() => canOpen);
    }

    public void Vibrate() => Vibrations++;
}
