/*
 * Builds a round, flat button around an avatar picture, names it for screen readers after its
 * entry, and shows the choice only by recolouring the picture's ring.
 */
using Avalonia;
using Avalonia.Automation;
using Avalonia.Controls;
using Zuv.Core.Theme;
using Zuv.Core.Widgets;

namespace Zuv.Account.Profile;

/// <summary>One avatar to choose. The chosen one has a gold ring.</summary>
internal sealed class AvatarTile : Button
{
    private const double Diameter = 176;

    public AvatarTile(GetAvatorDatum entry)
    {
        (Entry, Content, Padding, CornerRadius) = (entry, Picture, new Thickness(8), new CornerRadius(Diameter));
        HorizontalAlignment = Avalonia.Layout.HorizontalAlignment.Center;
        Classes.Add("flat");
        AutomationProperties.SetName(this, entry.avatarName);
        Mark(false);
    }

    public GetAvatorDatum Entry { get; }

    public Avatar Picture { get; } = new() { Width = Diameter, Height = Diameter, RingThickness = 9 };

    /// <summary>
    /// Avalonia finds a control's theme by this key, which defaults to the control's own type, so
    /// the tile borrows the look of an ordinary button.
    /// </summary>
    protected override Type StyleKeyOverride => typeof(Button);

    public void Mark(bool isChosen) => Picture.Ring = ZuvTheme.Brush(isChosen ? "Gold" : "Card.Edge");
}
