/*
 * Draws a picture inside the largest circle that fits the bounds, working the geometry out afresh
 * at each repaint, which a new picture or ring brush asks for.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;
using Zuv.Core.Theme;

namespace Zuv.Core.Widgets;

/// <summary>A player's picture, cut round inside a ring. Without a picture it shows a silhouette.</summary>
public sealed class Avatar : Control
{
    public static readonly StyledProperty<IImage?> SourceProperty = Image.SourceProperty.AddOwner<Avatar>();
    public static readonly StyledProperty<IBrush?> RingProperty = AvaloniaProperty.Register<Avatar, IBrush?>(nameof(Ring));

    static Avatar() => AffectsRender<Avatar>(SourceProperty, RingProperty);

    public IImage? Source
    {
        get => GetValue(SourceProperty);
        set => SetValue(SourceProperty, value);
    }

    /// <summary>The ring's brush; gold when none is set.</summary>
    public IBrush? Ring
    {
        get => GetValue(RingProperty);
        set => SetValue(RingProperty, value);
    }

    public double RingThickness { get; set; } = 5;

    public override void Render(DrawingContext context)
    {
        var diameter = Math.Min(Bounds.Width, Bounds.Height);
        // A pen straddles its path, so half the ring's width comes off each side: in 100 by 80
        // with a ring of 5, the circle is 75 wide and the ring's outer edge reaches exactly 80.
        var circle = new Rect(Bounds.Size).CenterRect(new Rect(0, 0, diameter, diameter)).Deflate(RingThickness / 2);
        var picture = Source ?? Art.Get("avatar-placeholder");
        // The largest centred square of the picture is used, so an oblong one loses its ends
        // instead of being stretched.
        var side = Math.Min(picture.Size.Width, picture.Size.Height);

        using (context.PushClip(new RoundedRect(circle, circle.Width / 2)))
            context.DrawImage(picture, new Rect(picture.Size).CenterRect(new Rect(0, 0, side, side)), circle);
        context.DrawEllipse(null, new Pen(Ring ?? ZuvTheme.Brush("Rim"), RingThickness), circle);
    }
}
