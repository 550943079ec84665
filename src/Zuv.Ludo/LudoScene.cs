using Zuv.Engine;
using ZUVSDK;

namespace Zuv.Ludo;

/// <summary>The Ludo scene.</summary>
public sealed class LudoScene : Component
{
    public LudoScene(GameEntry entry) => _ = new ZUVGameManagerLudo(Scope, (_, _) => { }, entry.HostRecord);
}
