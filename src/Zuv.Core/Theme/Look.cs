using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;

namespace Zuv.Core.Theme;

/// <summary>What the theme's templates show beyond a control's own properties.</summary>
public sealed class Look : AvaloniaObject
{
    /// <summary>The icon before a button's, field's or notice's text.</summary>
    public static readonly AttachedProperty<Geometry?> IconProperty = AvaloniaProperty.RegisterAttached<Look, Control, Geometry?>("Icon");

    /// <summary>The solid edge beneath a raised button.</summary>
    public static readonly AttachedProperty<IBrush?> LipProperty = AvaloniaProperty.RegisterAttached<Look, Control, IBrush?>("Lip");

    public static Geometry? GetIcon(Control control) => control.GetValue(IconProperty);

    public static void SetIcon(Control control, Geometry? icon) => control.SetValue(IconProperty, icon);

    public static IBrush? GetLip(Control control) => control.GetValue(LipProperty);

    public static void SetLip(Control control, IBrush? lip) => control.SetValue(LipProperty, lip);
}
