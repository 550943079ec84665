/*
 * Handlers on the window see keys and text on their way down, before the focused control, and
 * swallow those aimed outside the topmost modal or at a control that takes no input. Escape
 * becomes a back press for that modal, or for the stage if there is none.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Input;
using Avalonia.Interactivity;
using Avalonia.LogicalTree;
using Avalonia.VisualTree;

namespace Zuv.Engine;

/// <summary>The canvas: the scene, and the persistent layers above it. It keeps keys from whatever a tap could not reach.</summary>
public sealed class StageView : Panel
{
    private TopLevel? window;

    internal StageView() => ClipToBounds = true;

    internal event Action? BackPressed;

    protected override void OnAttachedToVisualTree(VisualTreeAttachmentEventArgs e)
    {
        base.OnAttachedToVisualTree(e);
        window = TopLevel.GetTopLevel(this);
        window?.AddHandler(KeyDownEvent, BlockUnreachable, RoutingStrategies.Tunnel);
        window?.AddHandler(KeyUpEvent, BlockUnreachable, RoutingStrategies.Tunnel);
        window?.AddHandler(TextInputEvent, BlockUnreachable, RoutingStrategies.Tunnel);
        // On the way up, and only for keys that no control has handled.
        window?.AddHandler(KeyDownEvent, OnUnusedKey);
    }

    /// <summary>
    /// Searches depth first, so a nested modal wins over the one that holds it. Among siblings the
    /// highest ZIndex wins, and at equal ZIndex the later child. A hidden or untappable branch is
    /// skipped whole.
    /// </summary>
    private static Modal? TopModal(Visual visual)
    {
        if (!visual.IsVisible || visual is InputElement { IsHitTestVisible: false })
            return null;
        return visual.GetVisualChildren().OrderBy(child => child.ZIndex).Select(TopModal).LastOrDefault(modal => modal is not null)
            ?? visual as Modal;
    }

    private static bool TakesInput(InputElement element) =>
        element.IsEffectivelyVisible && element.GetSelfAndLogicalAncestors().OfType<InputElement>().All(step => step.IsHitTestVisible);

    private void BlockUnreachable(object? sender, RoutedEventArgs input)
    {
        var modal = TopModal(this);
        if (input.Source is InputElement target && TakesInput(target) && (modal is null || modal.IsLogicalAncestorOf(target)))
            return;

        // Handled here, the key does not reach OnUnusedKey, so one Escape goes back once. Key-up
        // and text are only swallowed.
        input.Handled = true;
        if (input is not KeyEventArgs key || key.RoutedEvent != KeyDownEvent)
            return;
        if (key.Key == Key.Escape)
            PressBack(modal);
        else if (key.Key == Key.Tab)
            FocusFirst(modal ?? (Panel)this);
    }

    /// <summary>
    /// Goes by tree order; if nothing in the layer can take focus, it stays where it was.
    /// </summary>
    private static void FocusFirst(Visual layer) => layer.GetVisualDescendants().OfType<InputElement>()
        .FirstOrDefault(element => element is { Focusable: true, IsEffectivelyEnabled: true } && TakesInput(element))
        ?.Focus(NavigationMethod.Tab);

    private void OnUnusedKey(object? sender, KeyEventArgs key)
    {
        if (key.Key != Key.Escape)
            return;
        key.Handled = true;
        PressBack(TopModal(this));
    }

    private void PressBack(Modal? modal)
    {
        if (modal is null)
            Guard.Run(BackPressed);
        else
            modal.PressBack();
    }
}
