using Avalonia.Media;
using Zuv.Engine;
using Zuv.Platform;

namespace Zuv.Core.Pictures;

/// <summary>A place that shows the picture of the address given last, however late an earlier one arrives.</summary>
/// <param name="show">Is given null while there is no picture.</param>
public sealed class PictureSlot(Scope scope, Action<IImage?> show)
{
    private readonly JobSlot download = new();

    public void Load(string? url) => Load(url, address => ImageUtil.GetSpriteFromURLAsync(address));

    /// <param name="fetch">Gives the picture at an address, or null.</param>
    public void Load(string? url, Func<string, Task<Sprite?>> fetch)
    {
        download.Stop();
        show(null);
        if (string.IsNullOrEmpty(url))
            return;

        download.Restart(() => scope.Run(async () =>
        {
            if (await fetch(url) is { } picture)
                show(picture);
            else
                Log.Warning("❌ Failed to download image: " + url);
        }));
    }
}
