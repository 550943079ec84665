using Zuv.Engine;
using Zuv.Snakes.Board;
using Zuv.Snakes.Table;
using ZUVSDK;

namespace Zuv.Snakes;

/// <summary>The Snakes and Ladders scene.</summary>
public sealed class SnakesScene : Component
{
    public SnakesScene(GameEntry entry) =>
        Content = new SNL_9QUIL_ZUV_GameManager(new ZUVGameManagerSNL(Scope, entry.HostRecord), gameRunOnSDK: !entry.Standalone);

    /// <summary>On the main thread, once the program has started: paints the boards on another core, ahead of the first table.</summary>
    public static Task PaintBoardsAhead() => BoardPicture.PaintAhead();
}
