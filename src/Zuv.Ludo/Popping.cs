using Avalonia;
using Zuv.Engine;

namespace LudoClassic;

/// <summary>Shows and hides by scale. What has shrunk away is hidden, so that it costs no drawing and takes no keys.</summary>
internal static class Popping
{
    extension(Scope scope)
    {
        public Tween Grow(Visual visual, double duration, Ease ease = Ease.OutQuad)
        {
            if (!visual.IsVisible)
                Pose.Of(visual).SetScale(0);
            (visual.IsVisible, visual.Opacity) = (true, 1);
            return scope.ScaleTo(visual, 1, duration, ease);
        }

        public void Shrink(Visual visual, double duration, Ease ease = Ease.OutQuad, double delay = 0)
        {
            if (visual.IsVisible)
                scope.ScaleTo(visual, 0, duration, ease, delay).OnComplete(() => visual.IsVisible = false);
        }
    }

    /// <summary>Shows at full size or hides, at once.</summary>
    public static void SetShown(this Visual visual, bool shown)
    {
        visual.StopTweens();
        Pose.Of(visual).SetScale(1);
        visual.IsVisible = shown;
    }
}
