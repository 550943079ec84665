using Avalonia.Controls;
using LudoClassic;
using Zuv.Engine;
using ZUVSDK;

namespace Zuv.Ludo;

/// <summary>The Ludo scene. Its screens share the window's background, so one that covers another hides it.</summary>
public sealed class LudoScene : Component
{
    private readonly Panel play = new();
    private readonly Panel display;
    private readonly Panel root;

    public LudoScene(GameEntry entry)
    {
        display = new Panel { Children = { play } };
        Content = root = new Panel { Children = { display } };
        Game = new GameManager(this, entry);
    }

    public GameManager Game { get; }

    /// <summary>Whether the table may be seen; the wait screen covers it.</summary>
    internal bool ShowsTable { set => play.IsVisible = value; }

    /// <summary>Whether a prelude covers both the table and the wait screen.</summary>
    internal bool IsInPrelude { set => display.IsVisible = !value; }

    internal T Place<T>(T part, Layer layer) where T : Control
    {
        part.ZIndex = (int)layer;
        (layer < Layer.WaitScreen ? play : layer == Layer.WaitScreen ? display : root).Children.Add(part);
        return part;
    }

    protected override void Start() => Game.socketConnection.Start();
}
