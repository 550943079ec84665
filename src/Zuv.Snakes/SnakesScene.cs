using Zuv.Engine;
using Zuv.Snakes.Table;
using ZUVSDK;

namespace Zuv.Snakes;

/// <summary>The Snakes and Ladders scene.</summary>
public sealed class SnakesScene : Component
{
    public SnakesScene(GameEntry entry) =>
        Content = new SNL_9QUIL_ZUV_GameManager(entry.Standalone ? null : new ZUVGameManagerSNL(Scope, entry.HostRecord));
}
