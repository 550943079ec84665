using Avalonia;
using Avalonia.Controls;
using Avalonia.Controls.Presenters;
using Avalonia.Input;
using Avalonia.Markup.Xaml;
using Avalonia.Media;
using Avalonia.Styling;

namespace Zuv.Core.Theme;

/// <summary>The look of every widget. Views name its resources; code reaches them through here.</summary>
public sealed class ZuvTheme : Styles
{
    /// <summary>Added to the toolkit's own step, which is made for units twice the size of the canvas's.</summary>
    private const double ExtraWheelStep = 100;

    static ZuvTheme() => InputElement.PointerWheelChangedEvent.AddClassHandler<ScrollContentPresenter>((view, wheel) =>
        view.SetCurrentValue(ScrollContentPresenter.OffsetProperty, view.Offset - wheel.Delta * ExtraWheelStep));

    public ZuvTheme() => AvaloniaXamlLoader.Load(this);

    public static IBrush Brush(string key) => (IBrush)Application.Current!.FindResource(key)!;

    public static Geometry Icon(string name) => (Geometry)Application.Current!.FindResource($"Icon.{name}")!;
}
