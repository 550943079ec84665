using Avalonia.Controls;
using Avalonia.Input.Platform;
using Avalonia.Platform.Storage;
using Zuv.Engine;

namespace Zuv.Platform;

/// <summary>What stands in for a phone's gallery and share sheet.</summary>
public interface IDesktopDialogs
{
    /// <summary>Lets the player choose one picture; gives its path, or null when nothing was chosen.</summary>
    Task<string?> PickPicture(string title);

    void CopyToClipboard(string text);
}

public sealed class DesktopDialogs(TopLevel window) : IDesktopDialogs
{
    public async Task<string?> PickPicture(string title)
    {
        var files = await window.StorageProvider.OpenFilePickerAsync(new FilePickerOpenOptions
        {
            Title = title,
            FileTypeFilter = [FilePickerFileTypes.ImageAll],
        });
        return files.Count > 0 ? files[0].TryGetLocalPath() : null;
    }

    public void CopyToClipboard(string text) => Stage.Current.AppScope.Run(() => window.Clipboard?.SetTextAsync(text) ?? Task.CompletedTask);
}
