using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;
using Zuv.Core.Theme;
using Zuv.Engine;
using Zuv.Platform;

namespace Zuv.Desktop;

/// <summary>The portrait window around the stage. It also decides when the app counts as being in the background.</summary>
public sealed partial class MainWindow : Window
{
    private readonly Stage stage;
    private bool linkOpened;
    private bool followingLink;

    public MainWindow(Stage stage)
    {
        InitializeComponent();
        this.stage = stage;
        scaler.Child = stage.View;
        backdrop.Scaler = scaler;
        Icon = new WindowIcon(Art.FileOf("die"));
        // Hinted or sub-pixel glyphs would shimmer whenever a panel scales.
        TextOptions.SetTextRenderingMode(this, TextRenderingMode.Antialias);
        TextOptions.SetTextHintingMode(this, TextHintingMode.None);

        Deactivated += (_, _) => SetFollowingLink(linkOpened);
        Activated += (_, _) => SetFollowingLink(false);
        PropertyChanged += (_, change) =>
        {
            if (change.Property == WindowStateProperty)
                ReportPause();
            else if (change.Property == ClientSizeProperty)
                ShowPicturesAt(ClientSize, RenderScaling);
        };
        ScalingChanged += (_, _) => ShowPicturesAt(ClientSize, RenderScaling);
    }

    /// <summary>Losing the focus counts as going to the background only when it follows a link, so two windows can play each other.</summary>
    public void Watch(Links links)
    {
        links.Opened += () => linkOpened = true;
        links.Failed += _ => linkOpened = false;
    }

    public void FitScreen()
    {
        if (Screens.Primary is not { } screen)
            return;
        const double Decorations = 60;
        Height = Math.Clamp(screen.WorkingArea.Height / screen.Scaling - Decorations, MinHeight, Height);
        Width = Math.Round(Height * CanvasScaler.Reference.AspectRatio);
        ShowPicturesAt(new Size(Width, Height), screen.Scaling);
    }

    /// <summary>Lets the pictures decoded from now on keep only the detail that the canvas shows at this size.</summary>
    private static void ShowPicturesAt(Size size, double scaling)
    {
        // A minimised window has no size, and shows nothing that should be decoded for it.
        var scale = scaling * Math.Min(size.Width / CanvasScaler.Reference.Width, size.Height / CanvasScaler.Reference.Height);
        if (scale > 0)
            Sprite.ShownHalvings = Sprite.HalvingsFor(scale);
    }

    private void SetFollowingLink(bool following)
    {
        (followingLink, linkOpened) = (following, false);
        ReportPause();
    }

    private void ReportPause() => stage.SetPaused(followingLink || WindowState == WindowState.Minimized);
}
