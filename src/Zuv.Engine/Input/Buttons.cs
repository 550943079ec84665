using Avalonia;
using Avalonia.Controls;
using Avalonia.Controls.Primitives;
using Avalonia.Input;
using Avalonia.Interactivity;
using Avalonia.VisualTree;

namespace Zuv.Engine;

/// <summary>Binds controls to actions. An action that throws is logged, and the game goes on.</summary>
public static class Buttons
{
    /// <summary>Taps the first of the buttons that a player could tap now: shown, enabled and not held off by a layer.</summary>
    /// <returns>Whether one was tapped. Only one is, even when tapping it brings another into reach.</returns>
    public static bool TapFirstReachable(params Button[] buttons)
    {
        if (buttons.FirstOrDefault(IsReachable) is not { } button)
            return false;
        button.RaiseEvent(new RoutedEventArgs(Button.ClickEvent, button));
        return true;
    }

    // A control inside a view that was never shown is not in the visual tree, and counts as visible.
    private static bool IsReachable(Button button) => TopLevel.GetTopLevel(button) is not null && button.IsEffectivelyVisible && button.IsEffectivelyEnabled
        && button.GetSelfAndVisualAncestors().OfType<InputElement>().All(step => step.IsHitTestVisible);

    public static void OnClick(this Button button, Action action) => button.Click += (_, click) =>
    {
        // Clicks bubble, and a button may hold another.
        if (click.Source == button)
            Guard.Run(action);
    };

    public static void OnToggled(this ToggleButton toggle, Action<bool> action) =>
        toggle.IsCheckedChanged += (_, _) => Guard.Run(() => action(toggle.IsChecked == true));

    public static void OnTextChanged(this TextBox field, Action<string> action) => field.PropertyChanged += (_, change) =>
    {
        if (change.Property == TextBox.TextProperty)
            Guard.Run(() => action(change.GetNewValue<string?>() ?? ""));
    };

    /// <summary>Makes Enter in any field of a form press this button.</summary>
    public static void Submits(this Button button, Control form) => form.KeyDown += (_, key) =>
    {
        if (key is not { Key: Key.Enter, Source: TextBox } || !button.IsEffectivelyEnabled || !button.IsEffectivelyVisible)
            return;
        key.Handled = true;
        button.RaiseEvent(new RoutedEventArgs(Button.ClickEvent));
    };

    extension(TextBox input)
    {
        /// <summary>What the field holds, never null.</summary>
        public string Value => input.Text ?? "";
    }
}
