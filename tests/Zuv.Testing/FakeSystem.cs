using Zuv.Platform;

namespace Zuv.Testing;

/// <summary>The desktop around the client: what it was handed, and what it answers.</summary>
public sealed class FakeSystem : IReachability, IDesktopDialogs, IHandset
{
    public bool IsReachable { get; set; } = true;

    public List<Uri> OpenedLinks { get; } = [];

    public string? Clipboard { get; private set; }

    /// <summary>The file that the picker gives; null when the player cancels.</summary>
    public string? PickedFile { get; set; }

    public bool KeepScreenAwake { get; set; }

    public int Vibrations { get; private set; }

    public Task<string?> PickPicture(string title) => Task.FromResult(PickedFile);

    public void CopyToClipboard(string text) => Clipboard = text;

    public void Vibrate() => Vibrations++;
}
