using Zuv.Core.Pictures;
using Zuv.Core.Widgets;
using Zuv.Engine;
using Zuv.Platform;

namespace LudoClassic;

/// <summary>Fetches players' pictures, and keeps them for as long as the scene lives.</summary>
public sealed class AvatarLoader(Scope scope)
{
    private readonly Dictionary<string, Sprite> profilePicSpriteList = [];

    /// <summary>A blank address or a failed download leaves the picture as it is.</summary>
    public void SpriteLoder(Avatar image, string? address)
    {
        // A seat may change hands while a download is under way; only the address asked for last counts.
        image.Tag = address;
        if (string.IsNullOrWhiteSpace(address))
            return;

        scope.Run(async () =>
        {
            if ((profilePicSpriteList.GetValueOrDefault(address) ?? await ImageUtil.GetSpriteFromURLAsync(address)) is not { } picture)
                return;

            profilePicSpriteList[address] = picture;
            if (address.Equals(image.Tag))
                image.Source = picture;
        });
    }
}
