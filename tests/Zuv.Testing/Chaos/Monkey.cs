/*
 * Drives the headless client with random taps, keys, text and wheel turns, then taps its way back
 * to a start screen. Play takes each step from Act, while FindWayHome mixes Escape with TapAButton
 * until IsHome holds; both choose buttons only from what Reachable finds at that moment. All draws
 * come from one Random in sequence, so an added or moved draw changes the rest of a seed's run.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.VisualTree;
using Zuv.Core;

namespace Zuv.Testing.Chaos;

/// <summary>A player who taps and types at random.</summary>
public sealed class Monkey(TestApp app, int seed)
{
    /// <summary>
    /// Tab stands twice, so it is drawn in two of six cases and each other key in one.
    /// </summary>
    private static readonly PhysicalKey[] Keys = [PhysicalKey.Escape, PhysicalKey.Tab, PhysicalKey.Tab, PhysicalKey.Enter, PhysicalKey.Space, PhysicalKey.ArrowDown];
    private static readonly string[] Texts = ["", "100", "250.5", "-1", "NaN", "99999999999", "9876543210", "a@b.c", "<b>आशा</b>", new('w', 300)];
    private static readonly double[] Pauses = [0, 0.05, 0.2, 0.6, 0.6, 1];

    private readonly Random random = new(seed);

    /// <summary>Names of buttons that the monkey leaves alone, to stay on the screens under test.</summary>
    public string[] Avoids { get; set; } = [];

    /// <summary>The real time of the slowest action, with the frames that followed it.</summary>
    public (TimeSpan Time, string Action) Slowest { get; private set; }

    public void Play(int actions)
    {
        for (var i = 0; i < actions; i++)
        {
            var watch = System.Diagnostics.Stopwatch.StartNew();
            var action = Act();
            // The wait lies inside the timing, so slow frames that the action sets off count
            // against it.
            app.Wait(Pick(Pauses));
            if (watch.Elapsed > Slowest.Time)
                Slowest = (watch.Elapsed, action);
        }
    }

    /// <summary>Fails unless further tapping leads to a screen from which a player can start afresh.</summary>
    public void FindWayHome()
    {
        // An avoided button may be the only way out of a screen, so the list is dropped here and
        // stays empty afterwards.
        Avoids = [];
        for (var tries = 0; !IsHome(); tries++)
        {
            Assert.True(tries < 400, $"Stuck in {app.Stage.SceneName} with: {string.Join(" | ", app.Texts().Select(text => text[..Math.Min(40, text.Length)]))}");
            // Tries 0, 4, 8 and so on press Escape; the three between them tap a button.
            if (tries % 4 == 0)
                app.Press(PhysicalKey.Escape, 0);
            else
                TapAButton();
            app.Wait(0.7);
        }
    }

    /// <summary>
    /// The scene's name is not enough: a busy app, or a modal in front of the button, does not
    /// count as home.
    /// </summary>
    private bool IsHome() =>
        app.Stage.SceneName is SceneNames.Lobby or SceneNames.SignIn && !app.IsBusy && Reachable<Button>().Any(button => button.Name is "MenuButton" or "LoginButton");

    private string Act()
    {
        // Of twelve draws, two press a key and one each taps anywhere, types or turns the wheel.
        // The other seven tap a button, as does the typing draw when no text box is reachable.
        switch (random.Next(12))
        {
            case 0:
                var point = new Point(random.NextDouble() * app.Window.Width, random.NextDouble() * app.Window.Height);
                app.Window.MouseDown(point, MouseButton.Left);
                app.Window.MouseUp(point, MouseButton.Left);
                return $"tap at {point}";
            case 1:
            case 2:
                var key = Pick(Keys);
                app.Press(key, 0);
                return $"key {key}";
            case 3 when Reachable<TextBox>() is { Length: > 0 } fields:
                var field = Pick(fields);
                app.Tap(field, 0);
                // Secret fields get only texts that Leaks knows, or its search could not find them
                // again.
                app.Window.KeyTextInput(Pick(Leaks.AsksForSecret(field) ? Leaks.Typed : Texts));
                return "typing";
            case 4:
                app.Window.MouseWheel(new Point(270, 600), new Vector(0, random.Next(-6, 7)));
                return "wheel";
            default:
                return TapAButton();
        }
    }

    private string TapAButton()
    {
        if (Reachable<Button>().Where(button => !Avoids.Contains(button.Name)).ToArray() is not { Length: > 0 } buttons)
            return "waiting";
        var chosen = Pick(buttons);
        app.Tap(chosen, 0);
        return $"tap on {chosen.Name ?? chosen.Content}";
    }

    /// <summary>The enabled controls in the top layer.</summary>
    private T[] Reachable<T>() where T : Control
    {
        // A control may allow hits while an ancestor forbids them, so the whole chain is checked.
        static bool TakesTaps(Visual visual) => visual.GetSelfAndVisualAncestors().OfType<InputElement>().All(step => step.IsHitTestVisible);
        return [.. app.Visible<T>(app.Visible<Engine.Modal>().LastOrDefault(TakesTaps)).Where(control => control.IsEffectivelyEnabled && TakesTaps(control))];
    }

    /// <summary>
    /// Needs a filled array, since an empty one throws; callers with changing choices check the
    /// length first.
    /// </summary>
    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}
