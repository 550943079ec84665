using System.Runtime.CompilerServices;
using Avalonia;
using Avalonia.Media;

namespace Zuv.Engine;

/// <summary>Starts tweens. A new tween of a control's opacity, offset, scale or angle replaces the one that is running.</summary>
public static class Tweening
{
    private static readonly ConditionalWeakTable<object, Dictionary<string, Tween>> Channels = [];

    extension(Scope scope)
    {
        /// <summary>Hands the eased progress, from 0 to 1, to an action in every frame.</summary>
        public Tween Tween(double duration, Action<double> apply, Ease ease = Ease.OutQuad, double delay = 0) =>
            new(scope, duration, ease, delay, () => apply);

        /// <summary>Tweens one named value of a target, replacing the tween that runs under that name.</summary>
        /// <param name="begin">Reads the starting value and returns the action that applies the progress.</param>
        public Tween Tween(object target, string channel, double duration, Ease ease, double delay, Func<Action<double>> begin)
        {
            var channels = Channels.GetOrCreateValue(target);
            channels.GetValueOrDefault(channel)?.Stop();
            return channels[channel] = new Tween(scope, duration, ease, delay, begin);
        }

        public Tween FadeTo(Visual visual, double opacity, double duration, Ease ease = Ease.OutQuad, double delay = 0) =>
            scope.Tween(visual, nameof(visual.Opacity), duration, ease, delay, () =>
            {
                var from = visual.Opacity;
                return t => visual.Opacity = Math.Clamp(double.Lerp(from, opacity, t), 0, 1);
            });

        public Tween MoveTo(Visual visual, Point offset, double duration, Ease ease = Ease.OutQuad, double delay = 0) =>
            scope.Tween(visual, nameof(Pose.Offset), duration, ease, delay, () =>
            {
                var (pose, from) = (Pose.Of(visual), Pose.Of(visual).Offset);
                return t => pose.Offset = from * (1 - t) + offset * t;
            });

        /// <summary>Moves to an offset in <paramref name="hops"/> arcs, each <paramref name="height"/> high.</summary>
        public Tween JumpTo(Visual visual, Point offset, double height, int hops, double duration, Ease ease = Ease.Linear, double delay = 0) =>
            scope.Tween(visual, nameof(Pose.Offset), duration, ease, delay, () =>
            {
                var (pose, from) = (Pose.Of(visual), Pose.Of(visual).Offset);
                return t =>
                {
                    var hop = t * hops % 1;
                    pose.Offset = from * (1 - t) + offset * t + Pose.Up(0, 4 * height * hop * (1 - hop));
                };
            });

        /// <summary>Moves from where the control stands through each offset in turn; the progress is the share of the whole way.</summary>
        public Tween MoveAlong(Visual visual, IEnumerable<Point> offsets, double duration, Ease ease = Ease.OutQuad, double delay = 0) =>
            scope.Tween(visual, nameof(Pose.Offset), duration, ease, delay, () =>
            {
                var (pose, route) = (Pose.Of(visual), new Route([Pose.Of(visual).Offset, .. offsets]));
                return t => pose.Offset = route.At(t);
            });

        public Tween ColourTo(SolidColorBrush brush, Color colour, double duration, Ease ease = Ease.OutQuad, double delay = 0) =>
            scope.Tween(brush, nameof(brush.Color), duration, ease, delay, () =>
            {
                var from = brush.Color;
                return t => brush.Color = new Color(
                    Mix(from.A, colour.A, t), Mix(from.R, colour.R, t), Mix(from.G, colour.G, t), Mix(from.B, colour.B, t));
            });

        public Tween ScaleTo(Visual visual, Vector scale, double duration, Ease ease = Ease.OutQuad, double delay = 0) =>
            scope.Tween(visual, nameof(Pose.Scale), duration, ease, delay, () =>
            {
                var (pose, from) = (Pose.Of(visual), Pose.Of(visual).Scale);
                return t => pose.Scale = from * (1 - t) + scale * t;
            });

        public Tween ScaleTo(Visual visual, double scale, double duration, Ease ease = Ease.OutQuad, double delay = 0) =>
            scope.ScaleTo(visual, new Vector(scale, scale), duration, ease, delay);

        public Tween RotateTo(Visual visual, double angle, double duration, Ease ease = Ease.OutQuad, double delay = 0) =>
            scope.Tween(visual, nameof(Pose.Angle), duration, ease, delay, () =>
            {
                var (pose, from) = (Pose.Of(visual), Pose.Of(visual).Angle);
                return t => pose.Angle = double.Lerp(from, angle, t);
            });
    }

    /// <summary>Stops every tween of a target where it stands.</summary>
    public static void StopTweens(this AvaloniaObject target)
    {
        if (Channels.TryGetValue(target, out var channels))
        {
            foreach (var tween in channels.Values.ToArray())
                tween.Stop();
        }
    }

    private static byte Mix(byte from, byte to, double t) => byte.CreateSaturating(Math.Round(double.Lerp(from, to, t)));
}
