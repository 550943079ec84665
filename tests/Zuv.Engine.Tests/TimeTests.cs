/*
 * Checks the engine's rules of time and lifetime: timers, tweens, routines and posted results run
 * within the stage's frames and belong to a scope or to the stage. The tests drive the frames by
 * hand with Step and Wait, and most note in happened what ran, so that one comparison proves both
 * what ran and in which order. The shared scope is a child of the first scene's scope, so loading
 * another scene ends it.
 */
using Avalonia.Controls;
using Zuv.Testing;

namespace Zuv.Engine.Tests;

public sealed class TimeTests : IDisposable
{
    private readonly TestApp app = new TestApp().Start();
    private readonly List<string> happened = [];
    private readonly Scope scope;

    /// <summary>
    /// Field initialisers run before this body, so the app has started and its scene exists.
    /// </summary>
    public TimeTests() => scope = app.Stage.Scene!.Scope.CreateChild();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(1.0 / 60)]
    [InlineData(0.5)]
    public void Short_periods_keep_true_time_at_any_frame_rate(double frame)
    {
        int ticks = 0, waits = 0, tweens = 0;
        scope.InvokeRepeating(() => ticks++, 0.02, 0.02);
        scope.Run(async () =>
        {
            // The count rises in the loop's step, so only a wait that has ended is counted.
            for (; ; waits++)
                await Routine.Wait(0.02);
        });
        scope.Run(async () =>
        {
            while (await scope.Tween(0.02, _ => { }))
                tweens++;
        });

        // Two seconds hold 100 periods of 0.02. Half-second frames make that 4 steps, each of
        // which must catch up on 25 periods, while frames of a sixtieth are shorter than one
        // period. Time left over must therefore carry on into the next period.
        for (var i = 0; i < Math.Round(2 / frame); i++)
            app.Step(frame);
        Assert.Equal((100, 100, 100), (ticks, waits, tweens));
    }

    [Fact]
    public void A_slow_frame_runs_results_first_and_then_timers_in_their_true_order()
    {
        scope.Invoke(() => happened.Add("late"), 0.3);
        // The follow-up is timed from the tween's true end and not from the end of the frame: 0.2
        // + 0.05 = 0.25, which falls before "late" at 0.3 although both are due within the same
        // step.
        scope.Tween(0.2, _ => { }).OnComplete(() => scope.Invoke(() => happened.Add("chained"), 0.05));
        scope.Invoke(() => happened.Add("early"), 0.1);
        TestApp.Await(() =>
        {
            scope.Post(() => happened.Add("first result"));
            scope.Post(() => happened.Add("second result"));
            return Task.FromResult(0);
        });

        app.Step(1);
        Assert.Equal(["first result", "second result", "early", "chained", "late"], happened);
    }

    [Fact]
    public void Nothing_of_a_scene_survives_it()
    {
        var answer = new TaskCompletionSource();
        scope.Invoke(() => happened.Add("invocation"), 0.1);
        scope.Tween(0.1, _ => { }).OnComplete(() => happened.Add("completion")).OnAbort(() => happened.Add("abort"));
        scope.OnPause(_ => happened.Add("pause"));
        scope.OnEnd(() => happened.Add("released"));
        scope.Run(async () =>
        {
            await answer.Task;
            happened.Add("answer");
        });

        // Everything above is still pending when the scene goes. Of it all only the OnEnd callback
        // may run: neither completion nor abort is reported, the answer set afterwards resumes
        // nothing, and minimising reaches no pause handler.
        app.Stage.LoadScene(app.Stage.SceneName);
        answer.SetResult();
        app.Wait(0.5);
        app.Minimise();
        Assert.Equal(["released"], happened);
    }

    [Fact]
    public void A_scene_change_clears_the_young_objects_before_the_build_and_once_it_has_settled()
    {
        var collections = GC.CollectionCount(0);
        app.Stage.LoadScene(app.Stage.SceneName);
        // No step has run yet, so the collection must have happened inside LoadScene itself.
        Assert.True(GC.CollectionCount(0) > collections, "in the frame that asks");
        app.Wait(0.02);
        // The count is taken afresh here, so that the collection made by LoadScene cannot pass for
        // the later one.
        collections = GC.CollectionCount(0);
        app.Wait(0.2);
        Assert.True(GC.CollectionCount(0) > collections, "after the build");
    }

    [Fact]
    public void A_new_scene_is_built_in_a_frame_of_its_own_and_the_old_one_leaves_the_view_soon_after()
    {
        var old = app.Stage.Scene!;
        // Posted before the change, so it is handled in the frame that builds the new scene,
        // whereas an answer posted during the build waits for the next frame.
        app.Stage.Post(() => happened.Add("answer to the old scene"));
        // As an answer to a request that the new scene sends as it starts, from another thread.
        app.Stage.SceneChanged += () => TestApp.Await(() =>
        {
            app.Stage.Post(() => happened.Add("answer to the new scene"));
            return Task.FromResult(0);
        });

        app.Stage.LoadScene(app.Stage.SceneName);
        app.Step();
        Assert.Equal(["answer to the old scene"], happened);
        Assert.False(old.IsVisible);
        // The new scene goes in at the bottom of the view's children, and the hidden old one is
        // taken out a little later.
        Assert.Same(app.Stage.Scene, app.Stage.View.Children[0]);
        app.Step();
        Assert.Equal(["answer to the old scene", "answer to the new scene"], happened);
        app.Wait(0.1);
        Assert.DoesNotContain(old, app.Stage.View.Children);
    }

    [Fact]
    public void A_replaced_tween_tells_its_waiter_and_the_new_one_wins()
    {
        var box = new Border();
        // The second fade takes over the same box halfway through the first. The first await then
        // ends with false instead of hanging, and the opacity settles at the second target.
        scope.Run(async () => happened.Add($"first {await scope.FadeTo(box, 0, 1)}"));
        app.Wait(0.5);
        scope.Run(async () => happened.Add($"second {await scope.FadeTo(box, 0.75, 0.1)}"));
        app.Wait(1);
        Assert.Equal(["first False", "second True"], happened);
        Assert.Equal(0.75, box.Opacity);
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_the_frame_goes_on()
    {
        app.ExpectsExceptions = true;
        scope.Invoke(() => throw new InvalidOperationException("in an invocation"), 0);
        scope.Run(async () =>
        {
            await Routine.NextFrame();
            throw new InvalidOperationException("in a routine");
        });
        // Due in the same frame as the invocation that throws and registered after it, so it runs
        // only if the exception is contained.
        scope.Invoke(() => happened.Add("went on"), 0);

        app.Step();
        Assert.Equal(["went on"], happened);
        Assert.Equal(2, app.Log.Count(entry => entry.Type == LogType.Exception));
    }

    [Fact]
    public void A_still_screen_asks_for_no_frames()
    {
        app.Wait(2);
        Assert.True(app.Stage.IdleTime > 0);
        scope.Tween(1, _ => { });
        // Starting a tween is enough to end the idle time, before any frame has run.
        Assert.Equal(0, app.Stage.IdleTime);
    }
}
