/*
 * Plays one timed showing of a text set beforehand through Text or ShowPoints. Play scales the
 * banner up from nothing, holds it for stay, fades it over fade and then hides it; a second call
 * replaces a showing under way.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Layout;
using Zuv.Core.Theme;
using Zuv.Engine;

namespace Zuv.Snakes.Table;

/// <summary>A line of text over the board that pops in, stays a moment and fades.</summary>
public sealed class Banner : Component
{
    private readonly TextBlock text = new() { Classes = { "prize", "centred" } };
    private readonly JobSlot sequence = new();

    public Banner()
    {
        (IsVisible, HorizontalAlignment, VerticalAlignment) = (false, HorizontalAlignment.Center, VerticalAlignment.Center);
        Content = new Border
        {
            Classes = { "pill" },
            Background = ZuvTheme.Brush("Panel"),
            BorderBrush = ZuvTheme.Brush("Rim"),
            BorderThickness = new Thickness(5),
            Padding = new Thickness(64, 22),
            Child = text,
        };
    }

    public string? Text { get => text.Text; set => text.Text = value; }

    /// <summary>
    /// The sign comes from isMinus alone, so points is a plain amount: 5 with isMinus reads "-5
    /// POINTS", while -5 would show two signs.
    /// </summary>
    public void ShowPoints(int points, bool isMinus) =>
        (Text, text.Foreground) = ($"{(isMinus ? "-" : "+")}{points} POINTS", ZuvTheme.Brush(isMinus ? "Text.Bad" : "Text.Good"));

    public void Play(double stay, double fade, double delay = 0)
    {
        Stop();
        (IsVisible, Opacity) = (true, 1);
        Pose.Of(this).SetScale(0);
        sequence.Restart(() => Run(async () =>
        {
            // During the delay the banner is already visible but at scale 0, so nothing shows yet.
            await Scope.ScaleTo(this, 1, 0.7, Ease.OutBack, delay);
            await Scope.FadeTo(this, 0, fade, Ease.Linear, delay: stay);
            IsVisible = false;
        }));
    }

    public void Stop()
    {
        sequence.Stop();
        this.StopTweens();
        // Stopping the job skips its own last step, so the banner has to be hidden here.
        IsVisible = false;
    }
}
