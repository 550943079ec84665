using Avalonia;
using Avalonia.Controls;
using Avalonia.Input.TextInput;

namespace Zuv.Core.Widgets;

/// <summary>The characters that a field is for.</summary>
public enum FieldKind
{
    /// <summary>Any text.</summary>
    Text,

    /// <summary>A whole number: digits.</summary>
    Digits,

    /// <summary>An amount that may have decimals: digits and the point.</summary>
    Decimal,

    /// <summary>A phone number: digits, and the blanks that people type between them.</summary>
    PhoneNumber,
}

/// <summary>
/// Limits a field to what it is for: <c>z:Takes.Only="Digits"</c>. A change that would bring in anything else, typed or
/// pasted, is refused whole, so that no character is dropped from an amount behind the player's back.
/// </summary>
public sealed class Takes : AvaloniaObject
{
    public static readonly AttachedProperty<FieldKind> OnlyProperty = AvaloniaProperty.RegisterAttached<Takes, TextBox, FieldKind>("Only");

    /// <summary>The field's last text that fitted its kind, to go back to.</summary>
    private static readonly AttachedProperty<string> FittingProperty = AvaloniaProperty.RegisterAttached<Takes, TextBox, string>("Fitting", "");

    static Takes()
    {
        TextBox.TextChangingEvent.AddClassHandler<TextBox>((field, _) => Refuse(field));
        OnlyProperty.Changed.AddClassHandler<TextBox>((field, _) => TextInputOptions.SetContentType(field, GetOnly(field) switch
        {
            FieldKind.Digits => TextInputContentType.Digits,
            FieldKind.Decimal => TextInputContentType.Number,
            FieldKind.PhoneNumber => TextInputContentType.Digits,
            _ => TextInputContentType.Normal,
        }));
    }

    public static FieldKind GetOnly(TextBox field) => field.GetValue(OnlyProperty);

    public static void SetOnly(TextBox field, FieldKind kind) => field.SetValue(OnlyProperty, kind);

    private static bool Fits(FieldKind kind, char character) => kind switch
    {
        FieldKind.Digits => char.IsAsciiDigit(character),
        FieldKind.Decimal => char.IsAsciiDigit(character) || character == '.',
        FieldKind.PhoneNumber => char.IsAsciiDigit(character) || character == ' ',
        _ => true,
    };

    private static void Refuse(TextBox field)
    {
        var (kind, text) = (GetOnly(field), field.Text ?? "");
        if (kind == FieldKind.Text)
            return;
        if (text.All(character => Fits(kind, character)))
            field.SetValue(FittingProperty, text);
        else
            field.Text = field.GetValue(FittingProperty);
    }
}
