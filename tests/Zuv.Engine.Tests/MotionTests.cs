/*
 * Checks the easing curves, the movement of a control along a jump or a path, and that particles
 * and trails come to rest. The moves run on the stage's AppScope and are read back from the
 * token's pose after waiting part of their duration.
 */
using Avalonia;
using Avalonia.Controls;
using Zuv.Testing;

namespace Zuv.Engine.Tests;

public sealed class MotionTests : IDisposable
{
    private readonly TestApp app = new TestApp().Start();
    private readonly Border token = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_leap() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        Assert.Equal(0, ease.At(0), tolerance: 1e-9);
        Assert.Equal(1, ease.At(1), tolerance: 1e-9);
        // Samples lie a thousandth apart and may differ by 0.01, which allows a steep curve but no
        // jump.
        Assert.All(Enumerable.Range(0, 1000), step => Assert.Equal(ease.At(step / 1000.0), ease.At((step + 1) / 1000.0), tolerance: 0.01));
    });

    [Fact]
    public void A_jump_arcs_and_a_path_keeps_its_speed_and_both_end_on_the_spot()
    {
        app.Stage.AppScope.JumpTo(token, new Point(100, 0), height: 40, hops: 1, duration: 1);
        // Halfway through, a single hop is at its peak: 50 across and 40 up, where up is negative
        // y.
        AssertOffsetAfter(0.5, new Point(50, -40));
        AssertOffsetAfter(0.5, new Point(100, 0));

        app.Stage.AppScope.MoveAlong(token, [new(100, 0), new(200, 0), new(200, 300)], duration: 1, Ease.Linear);
        // The path is 100 + 300 = 400 long. Half the time covers 200 of it: 100 to the corner,
        // then 100 down.
        AssertOffsetAfter(0.5, new Point(200, 100));
        AssertOffsetAfter(0.5, new Point(200, 300));
    }

    [Fact]
    public void Particles_and_trails_ask_for_frames_only_while_they_move()
    {
        var (particles, trail) = (new Particles(), new Trail());
        app.Stage.View.Children.Add(new Panel { Children = { trail, token, particles } });
        particles.Play(style: ParticleStyle.Confetti);
        trail.Follow(token);
        app.Stage.AppScope.MoveTo(token, new Point(300, 300), 0.5).OnComplete(trail.Release);
        app.Wait(0.6);
        // The move ended at 0.5 seconds, yet both still play; four seconds later the stage must be
        // idle.
        Assert.True(particles.IsPlaying && trail.IsPlaying);
        app.Wait(4);
        Assert.True(app.Stage.IdleTime > 0);
    }

    private void AssertOffsetAfter(double seconds, Point expected)
    {
        app.Wait(seconds);
        Assert.InRange(Point.Distance(expected, Pose.Of(token).Offset), 0, 0.01);
    }
}
