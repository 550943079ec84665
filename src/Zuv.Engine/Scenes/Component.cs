using Avalonia;
using Avalonia.Controls;
using Avalonia.LogicalTree;

namespace Zuv.Engine;

/// <summary>
/// A scene, or a part of one, with a life of its own. It wakes in its constructor, starts in its first frame, is enabled
/// while it and all its parents are visible, and ends for good when it is removed from its parent or its scene ends.
/// </summary>
public class Component : UserControl
{
    private bool attached;

    static Component() => IsVisibleProperty.Changed.AddClassHandler<Control>((control, _) => RefreshBelow(control));

    public Component()
    {
        Scope = Stage.Current.CreateComponentScope();
        Scope.OnEnd(OnDestroy);
    }

    /// <summary>Owns everything that the component starts. Hiding the component does not stop it.</summary>
    public Scope Scope { get; }

    /// <summary>Whether the component is in a scene and neither it nor a parent is hidden.</summary>
    public bool IsActive { get; private set; }

    protected virtual void Start()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <inheritdoc cref="Scope.Run"/>
    protected Routine Run(Func<Task> body) => Scope.Run(body);

    protected override void OnAttachedToLogicalTree(LogicalTreeAttachmentEventArgs e)
    {
        base.OnAttachedToLogicalTree(e);
        attached = true;
        Scope.Invoke(Start, 0);
        RefreshActive();
    }

    protected override void OnDetachedFromLogicalTree(LogicalTreeAttachmentEventArgs e)
    {
        base.OnDetachedFromLogicalTree(e);
        attached = IsActive = false;
        Scope.Stop();
    }

    private static void RefreshBelow(ILogical node)
    {
        if (!node.IsAttachedToLogicalTree)
            return;
        (node as Component)?.RefreshActive();
        // By index, because a component that is enabled may add or remove children.
        for (var i = 0; i < node.LogicalChildren.Count; i++)
            RefreshBelow(node.LogicalChildren[i]);
    }

    private void RefreshActive()
    {
        var active = attached && Scope.IsRunning && this.GetSelfAndLogicalAncestors().OfType<Visual>().All(visual => visual.IsVisible);
        if (active == IsActive)
            return;
        IsActive = active;
        Guard.Run(active ? OnEnable : OnDisable);
    }
}
