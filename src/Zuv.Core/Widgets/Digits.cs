/*
 * Rewrites a text box's content while it is changing, through one class handler that looks at
 * every text box but acts only where a positive limit is attached.
 */
using Avalonia;
using Avalonia.Controls;

namespace Zuv.Core.Widgets;

/// <summary>Limits a field to digits, typed or pasted: <c>z:Digits.Most="6"</c>.</summary>
public sealed class Digits : AvaloniaObject
{
    public static readonly AttachedProperty<int> MostProperty = AvaloniaProperty.RegisterAttached<Digits, TextBox, int>("Most");

    static Digits() => TextBox.TextChangingEvent.AddClassHandler<TextBox>((field, _) => DropOthers(field));

    public static int GetMost(TextBox field) => field.GetValue(MostProperty);

    public static void SetMost(TextBox field, int most) => field.SetValue(MostProperty, most);

    private static void DropOthers(TextBox field)
    {
        // With a limit of 3, "a12b45" becomes "124"; zero, the default, leaves the field alone.
        if (GetMost(field) is > 0 and var most && field.Text is { } text)
            field.Text = string.Concat(text.Where(char.IsAsciiDigit).Take(most));
    }
}
