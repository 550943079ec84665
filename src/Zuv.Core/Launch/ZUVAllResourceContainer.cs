using Zuv.Platform;

namespace ZUVSDK;

/// <summary>The assets of Yahtzee.</summary>
public sealed class ZUVAllResourceContainer(string? folder = null) : ResourceContainer<ZUVAllResourceContainer>("yahtzeeresources", folder);

/// <summary>The assets of Chess.</summary>
public sealed class ZUVAllResourceContainerChess(string? folder = null)
    : ResourceContainer<ZUVAllResourceContainerChess>("chessresources", folder);

/// <summary>The assets of Pulpex, which include textures.</summary>
public sealed class ZUVAllResourceContainerPulpex(string? folder = null)
    : ResourceContainer<ZUVAllResourceContainerPulpex>("pulpexresources", folder)
{
    public Sprite? GetTexture(string name) => FindTexture(name);
}
