using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;
using Zuv.Core.Theme;

namespace Zuv.Core.Tables;

/// <summary>A player's three lives. They go out from the right, or from the left where <see cref="GoOutFromLeft"/> is set.</summary>
public sealed class Hearts : Control
{
    public const int AtStart = 3;
    public static readonly StyledProperty<int> LivesProperty = AvaloniaProperty.Register<Hearts, int>(nameof(Lives), AtStart);
    public static readonly StyledProperty<bool> GoOutFromLeftProperty = AvaloniaProperty.Register<Hearts, bool>(nameof(GoOutFromLeft));

    private const double Pitch = 43;
    private static readonly Size Heart = new(44, 40);

    static Hearts() => AffectsRender<Hearts>(LivesProperty, GoOutFromLeftProperty);

    public int Lives
    {
        get => GetValue(LivesProperty);
        set => SetValue(LivesProperty, Math.Clamp(value, 0, AtStart));
    }

    public bool GoOutFromLeft
    {
        get => GetValue(GoOutFromLeftProperty);
        set => SetValue(GoOutFromLeftProperty, value);
    }

    /// <summary>Whether the icon at this place, counted from 0 on the left, shows a life lost.</summary>
    public bool IsLost(int icon) => GoOutFromLeft ? icon < AtStart - Lives : icon >= Lives;

    public override void Render(DrawingContext context)
    {
        for (var i = 0; i < AtStart; i++)
            context.DrawImage(Art.Get(IsLost(i) ? "heart-lost" : "heart"), new Rect(new Point(i * Pitch, 0), Heart));
    }

    protected override Size MeasureOverride(Size availableSize) => Heart.WithWidth((AtStart - 1) * Pitch + Heart.Width);
}
