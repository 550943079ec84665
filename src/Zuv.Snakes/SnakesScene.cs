using Zuv.Engine;
using ZUVSDK;

namespace Zuv.Snakes;

/// <summary>The Snakes and Ladders scene.</summary>
public sealed class SnakesScene : Component
{
    public SnakesScene(GameEntry entry) => _ = new ZUVGameManagerSNL(Scope, entry.HostRecord);
}
