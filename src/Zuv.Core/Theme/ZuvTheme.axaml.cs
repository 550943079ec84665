using System.Collections.Concurrent;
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

    private static readonly ConcurrentDictionary<string, IImmutableBrush> Frozen = [];

    static ZuvTheme() => InputElement.PointerWheelChangedEvent.AddClassHandler<ScrollContentPresenter>((view, wheel) =>
        view.SetCurrentValue(ScrollContentPresenter.OffsetProperty, view.Offset - wheel.Delta * ExtraWheelStep));

    public ZuvTheme() => AvaloniaXamlLoader.Load(this);

    public static IBrush Brush(string key) => (IBrush)Application.Current!.FindResource(key)!;

    /// <summary>
    /// A copy of a brush of the palette that any thread may paint with: the theme's own belong to the main thread. Off it,
    /// only after <see cref="FreezeBrushes"/>.
    /// </summary>
    public static IImmutableBrush FrozenBrush(string key) => Frozen.GetOrAdd(key, name => Brush(name).ToImmutable());

    /// <summary>On the main thread: makes the frozen copy of every brush of the palette, for painting on other cores.</summary>
    public static void FreezeBrushes()
    {
        var resources = Application.Current!.Styles.OfType<ZuvTheme>().Single().Resources;
        foreach (var name in resources.Keys.OfType<string>())
        {
            if (resources.TryGetResource(name, null, out var value) && value is IBrush brush)
                Frozen.TryAdd(name, brush.ToImmutable());
        }
    }

    public static Geometry Icon(string name) => (Geometry)Application.Current!.FindResource($"Icon.{name}")!;
}
