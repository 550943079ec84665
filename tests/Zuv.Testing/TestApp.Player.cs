using Avalonia;
using Avalonia.Automation;
using Avalonia.Controls;
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.Media.Imaging;
using Avalonia.VisualTree;
using Zuv.Core.Overlays;

namespace Zuv.Testing;

// What a player can see and do.
public sealed partial class TestApp
{
    public string? Toast => ToastManager.Instance.Message;

    public bool IsBusy => LoaderUtility.Instance.IsBlocking;

    public static string TextOf(TextBlock block) => block.Inlines is { Count: > 0 } rich ? rich.Text ?? "" : block.Text ?? "";

    /// <summary>The visible controls of a kind, in drawing order.</summary>
    public IEnumerable<T> Visible<T>(Visual? within = null) => Shown(within ?? Window).OfType<T>();

    public IReadOnlyList<string> Texts(Visual? within = null) => [.. Visible<TextBlock>(within).Select(TextOf).Where(text => text.Length > 0)];

    /// <summary>The texts of each visible control of a kind, joined by bars, from the top of its list down.</summary>
    public IReadOnlyList<string> Rows<T>() where T : Control =>
        [.. Visible<T>().OrderBy(row => row.Parent is ItemsControl ? row.Bounds.Y : 0).Select(row => string.Join('|', Texts(row)))];

    public bool Sees(string text) => Texts().Contains(text);

    /// <summary>The topmost visible control with this name, this text or this spoken label.</summary>
    public T Find<T>(string label, Visual? within = null) where T : Control =>
        Visible<T>(within).LastOrDefault(control =>
            control.Name == label || AutomationProperties.GetName(control) == label || (control is TextBlock block && TextOf(block) == label))
        ?? throw new InvalidOperationException($"No {label} is on screen, only: {string.Join(" | ", Texts())}");

    public string Text(string name) => TextOf(Find<TextBlock>(name));

    /// <inheritdoc cref="Tap(Control, double)"/>
    public void Tap(string label, double thenWait = 0.6) => Tap(Find<Control>(label), thenWait);

    /// <summary>Clicks the middle of a control with the real pointer, so whatever lies above it gets the click instead.</summary>
    /// <param name="thenWait">By default, long enough for an answer to arrive and a panel to open.</param>
    public void Tap(Control control, double thenWait = 0.6)
    {
        control.BringIntoView();
        Window.UpdateLayout();
        var middle = control.TranslatePoint(new Rect(control.Bounds.Size).Center, Window)!.Value;
        Window.MouseDown(middle, MouseButton.Left);
        Window.MouseUp(middle, MouseButton.Left);
        Wait(thenWait);
    }

    /// <summary>Clicks into a field and types over what it holds.</summary>
    public void Type(string field, string text)
    {
        var input = Find<TextBox>(field);
        Tap(input, 0);
        input.SelectAll();
        if (text.Length == 0)
            Press(PhysicalKey.Backspace, 0);
        else
            Window.KeyTextInput(text);
    }

    public void Press(PhysicalKey key, double thenWait = 0.6)
    {
        Window.KeyPressQwerty(key, RawInputModifiers.None);
        Window.KeyReleaseQwerty(key, RawInputModifiers.None);
        Wait(thenWait);
    }

    /// <summary>Joins the listed table whose button shows this fee, or "Free".</summary>
    public void JoinTable(string fee, double thenWait = 0.1) =>
        Tap(Visible<TextBlock>().First(text => text.Name == "entryFeeText" && text.Text == fee), thenWait);

    public void Minimise() => Window.WindowState = WindowState.Minimized;

    public void Restore() => Window.WindowState = WindowState.Normal;

    /// <summary>Saves the window below artifacts/screenshots.</summary>
    public void Screenshot(string name)
    {
        using var frame = Window.CaptureRenderedFrame();
        frame!.Save(Toolkit.ScreenshotPath(name), PngBitmapEncoderOptions.Default);
    }

    private static IEnumerable<Visual> Shown(Visual visual) =>
        visual.IsVisible ? visual.GetVisualChildren().SelectMany(Shown).Prepend(visual) : [];
}
