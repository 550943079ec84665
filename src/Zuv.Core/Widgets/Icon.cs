/*
 * Strokes a geometry laid out on a square grid, scaled to the chosen size and centred in whatever
 * bounds layout gives.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Controls.Documents;
using Avalonia.Media;

namespace Zuv.Core.Widgets;

/// <summary>A line icon of the theme, in the colour of the text around it.</summary>
public sealed class Icon : Control
{
    public static readonly StyledProperty<Geometry?> DataProperty = AvaloniaProperty.Register<Icon, Geometry?>(nameof(Data));
    public static readonly StyledProperty<double> SizeProperty = AvaloniaProperty.Register<Icon, double>(nameof(Size), 46);
    /// <summary>
    /// Adding an owner to the inherited text property, not registering a new one, is what lets the
    /// surrounding brush reach the icon.
    /// </summary>
    public static readonly StyledProperty<IBrush?> ForegroundProperty = TextElement.ForegroundProperty.AddOwner<Icon>();

    private const double Grid = 24;

    static Icon()
    {
        AffectsRender<Icon>(DataProperty, ForegroundProperty);
        AffectsMeasure<Icon>(SizeProperty);
    }

    public Geometry? Data
    {
        get => GetValue(DataProperty);
        set => SetValue(DataProperty, value);
    }

    public double Size
    {
        get => GetValue(SizeProperty);
        set => SetValue(SizeProperty, value);
    }

    public IBrush? Foreground
    {
        get => GetValue(ForegroundProperty);
        set => SetValue(ForegroundProperty, value);
    }

    /// <summary>The width of the line, in units of the icon's grid.</summary>
    public double Thickness { get; set; } = 2.1;

    public override void Render(DrawingContext context)
    {
        if (Data is null)
            return;
        var centred = Matrix.CreateTranslation((Bounds.Width - Size) / 2, (Bounds.Height - Size) / 2);
        // The scale applies first and the shift after it, so the shift stays in the control's
        // units. At size 46 in bounds of 100 by 60, the shift is 27 and 7, the scale is 46 / 24,
        // and a line of 2.1 comes out about 4 wide.
        using (context.PushTransform(Matrix.CreateScale(Size / Grid, Size / Grid) * centred))
            context.DrawGeometry(null, new Pen(Foreground, Thickness, lineCap: PenLineCap.Round, lineJoin: PenLineJoin.Round), Data);
    }

    protected override Size MeasureOverride(Size availableSize) => new(Size, Size);
}
