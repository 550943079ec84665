/*
 * Checks toasts, the loader and pop-ups on a started TestApp, whose Wait lets a given time pass so
 * that a test can look just before and just after a change is due. Toasts and the loader are
 * reached through their static instances, while pop-ups are added to the stage as layers. Each
 * test runs on an app of its own, disposed at the end.
 */
using Avalonia;
using Avalonia.Controls;
using Zuv.Core.Overlays;
using Zuv.Engine;
using Zuv.Testing;

namespace Zuv.Core.Tests.Overlays;

public sealed class OverlayTests : IDisposable
{
    private readonly TestApp app = new TestApp().Start();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_toast_lasts_three_seconds_whatever_is_asked_for()
    {
        ToastManager.Instance.ShowToast("<b>Hello</b>", 10);
        // The looks at 2.9 and 3.1 seconds enclose the three seconds, although ten were asked for.
        app.Wait(2.9);
        Assert.True(app.Sees("<b>Hello</b>"));
        app.Wait(0.2);
        Assert.Null(app.Toast);
    }

    [Fact]
    public void A_toast_shows_its_message_as_sent_and_goes_with_its_scene()
    {
        var message = string.Concat(Enumerable.Repeat("A long message from the server. ", 20));
        ToastManager.Instance.ShowToast(message);
        Assert.Equal(message, app.Toast);
        app.Wait(0.2);
        var shown = app.Find<TextBlock>("toastText");
        // Every character is laid out, and the last line ends with the paragraph.
        Assert.InRange(shown.TextLayout.TextLines.Sum(line => line.Length), message.Length, message.Length + 1);
        // The message is 20 times 32, so 640 characters, and must still fit into the window's
        // height.
        Assert.True(shown.Bounds.Height < app.Window.Bounds.Height);

        // A message without a word is no toast, and leaves the one on screen.
        foreach (var empty in new[] { "", " \n ", null })
            ToastManager.Instance.ShowToast(empty);
        Assert.Equal(message, app.Toast);

        app.Stage.LoadScene(SceneNames.SignIn);
        // A scene is built in a frame, so one step has to run before the old scene's toast is
        // gone.
        app.Step();
        Assert.Null(app.Toast);
    }

    [Fact]
    public void The_first_hide_wins_and_a_show_cancels_a_running_hide()
    {
        var loader = LoaderUtility.Instance;
        app.Wait(1);
        loader.Show();
        loader.Show();
        loader.Hide();
        // Shows are not counted: a single hide ends the busy state after two of them.
        Assert.False(app.IsBusy);

        app.Wait(0.1);
        // The hide is still running here. Its end must not strike later, so a full second passes
        // before the look.
        loader.Show();
        app.Wait(1);
        Assert.Equal((true, true, 1), (app.IsBusy, loader.IsVisible, loader.Opacity));
    }

    [Fact]
    public void A_pop_up_can_open_from_a_line_and_close_by_itself()
    {
        var popUp = app.Stage.AddLayer(() => new UIPopupAnimation { scaleMode = ScaleMode.Y, kill = true });
        // With ScaleMode.Y the width starts at its final 0.9 and only the height grows from 0.
        Assert.Equal(new Vector(0.9, 0), Pose.Of(popUp).Scale);
        app.Wait(1.9);
        Assert.Equal(new Vector(0.9, 0.9), Pose.Of(popUp).Scale);
        // With kill set, nobody calls ClosePopup: the pop-up still stands at 1.9 seconds and is
        // gone by 2.3.
        app.Wait(0.4);
        Assert.False(popUp.IsVisible);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_a_pop_up_hides_it_and_leaves_its_backdrop_as_it_is(bool playOnce)
    {
        var (panel, backdrop) = (new Border { Width = 400, Height = 300 }, new Border());
        var popUp = app.Stage.AddLayer(() => new UIPopupAnimation
        {
            popup = panel,
            fadeImage = backdrop,
            playOnce = playOnce,
            Content = new Panel { Children = { backdrop, panel } },
        });
        app.Wait(0.6);
        Assert.Equal((new Vector(0.9, 0.9), 1.0), (Pose.Of(panel).Scale, backdrop.Opacity));

        popUp.ClosePopup();
        app.Wait(0.3);
        Assert.Equal((false, true, true, 1.0), (panel.IsVisible, popUp.IsVisible, backdrop.IsVisible, backdrop.Opacity));

        // One that plays once does nothing when it is enabled again: it stays as its closing left it.
        popUp.Open();
        app.Wait(0.6);
        Assert.Equal((!playOnce, playOnce ? new Vector(0, 0) : new Vector(0.9, 0.9)), (panel.IsVisible, Pose.Of(panel).Scale));
    }
}
