/*
 * Shows the cached picture of the current layout and plays short effects above it. Each effect is
 * a child added after the picture, so it is drawn on top, and it removes itself once its tween
 * completes. The caller supplies the scope that runs the tween.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;
using Zuv.Core.Theme;
using Zuv.Engine;

namespace Zuv.Snakes.Board;

/// <summary>The board with the effects that play on it. It covers the whole table, whose coordinates it shares.</summary>
public sealed class BoardView : Canvas
{
    private readonly Image picture =
        new() { [LeftProperty] = BoardPicture.Area.X, [TopProperty] = BoardPicture.Area.Y, Width = BoardPicture.Area.Width };

    public BoardView()
    {
        // Pointer input passes through, although the canvas covers the table.
        IsHitTestVisible = false;
        Children.Add(picture);
        Layout = BoardLayout.Bare;
    }

    public BoardLayout Layout
    {
        get;
        // Stores the layout and fetches its picture in one step. It may paint on first use, so it
        // belongs on the main thread.
        set => picture.Source = BoardPicture.Of(field = value);
    }

    /// <summary>Lights a cell, and lets it fade.</summary>
    public void BlinkCell(Scope scope, int cell)
    {
        var place = BoardGrid.Cell(cell);
        var blink = new Border
        {
            [LeftProperty] = place.X,
            [TopProperty] = place.Y,
            Width = place.Width,
            Height = place.Height,
            CornerRadius = new CornerRadius(8),
            Background = ZuvTheme.Brush("Snakes.Glow"),
        };
        Children.Add(blink);
        scope.FadeTo(blink, 0, 0.5, Ease.OutSine).OnComplete(() => Children.Remove(blink));
    }

    public void BlinkSnake(Scope scope, SNL_9QUIL_ZUV_Snake snake)
    {
        // Starts invisible, so the yoyo loop swings between nothing and half-opaque white.
        var blink = new Avalonia.Controls.Shapes.Path { Data = snake.Strip(), Fill = Brushes.White, Opacity = 0 };
        Children.Add(blink);
        scope.FadeTo(blink, 0.5, 0.2, Ease.OutSine).Loop(8, yoyo: true).OnComplete(() => Children.Remove(blink));
    }
}
