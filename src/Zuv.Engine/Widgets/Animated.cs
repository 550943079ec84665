using Avalonia;
using Avalonia.Controls;

namespace Zuv.Engine;

/// <summary>A drawing that takes no taps, may reach beyond its bounds, and asks for frames only while it moves.</summary>
public abstract class Animated : Control
{
    private readonly Scope scope = Stage.Current.CreateComponentScope();
    private readonly JobSlot frames = new();

    static Animated() => IsHitTestVisibleProperty.OverrideDefaultValue<Animated>(false);

    public bool IsPlaying => frames.IsRunning;

    private protected double Now => scope.Stage.Time;

    /// <summary>Brings the drawing up to <see cref="Now"/> and tells whether it goes on.</summary>
    private protected abstract bool Advance();

    private protected void Wake() => frames.Restart(() => scope.EveryFrame(() =>
    {
        if (!Advance())
            frames.Stop();
        InvalidateVisual();
    }));

    protected override void OnDetachedFromVisualTree(VisualTreeAttachmentEventArgs e)
    {
        base.OnDetachedFromVisualTree(e);
        frames.Stop();
    }
}
