using Avalonia.Controls;
using Avalonia.Controls.Primitives;
using Zuv.Engine;

namespace Zuv.Core.Widgets;

/// <summary>A row of equally wide chips of which one is marked: the buttons of its view, or those made by <see cref="Add"/>.</summary>
public sealed class TabChips : UniformGrid
{
    public TabChips()
    {
        (Rows, ColumnSpacing) = (1, 16);
        Children.CollectionChanged += (_, change) =>
        {
            foreach (var chip in change.NewItems?.OfType<Button>() ?? [])
                chip.Classes.Add("chip");
        };
    }

    /// <summary>The marked chip. A tap does not move the mark; whoever handles the tap does.</summary>
    public Button? Selected
    {
        get;
        set
        {
            field?.Classes.Remove("selected");
            field = value;
            value?.Classes.Add("selected");
        }
    }

    public Button Add(string title, Action<Button> onTap)
    {
        var chip = new Button { Content = new TextBlock { Text = title } };
        chip.OnClick(() => onTap(chip));
        Children.Add(chip);
        return chip;
    }
}
