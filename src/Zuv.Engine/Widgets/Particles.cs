using Avalonia;
using Avalonia.Media;
using Avalonia.Media.Immutable;

namespace Zuv.Engine;

/// <summary>Throws bursts of particles. A particle's place follows from its age alone, so a slow frame does not bend its flight.</summary>
public sealed class Particles : Animated
{
    private static readonly Rect Paper = new(-0.5, -0.3, 1, 0.6);

    private readonly List<Particle> particles = [];

    /// <summary>What <see cref="Play"/> throws unless it is given a style.</summary>
    public ParticleStyle Look { get; set; } = ParticleStyle.Burst;

    private Geometry Star => field ??= Geometry.Parse("M0,-.5 Q.08,-.08 .5,0 Q.08,.08 0,.5 Q-.08,.08 -.5,0 Q-.08,-.08 0,-.5 Z");

    /// <summary>Adds a burst to those in flight, from a place in this control or else from its centre.</summary>
    public void Play(Point? origin = null, ParticleStyle? style = null)
    {
        style ??= Look;
        for (var i = 0; i < style.Count; i++)
        {
            // Each particle has its own slice of the spread, so that a small burst is still round.
            var heading = Matrix.ToRadians(style.Spread * ((i + Between(0, 1)) / style.Count - 0.5));
            particles.Add(new Particle(
                style,
                origin,
                new ImmutableSolidColorBrush(style.Colours[i % style.Colours.Count]),
                Velocity: Pose.Up(Math.Sin(heading), Math.Cos(heading)) * style.Speed * Between(0.35, 1),
                Born: Now + style.Duration * Between(0, 1),
                Life: style.Life * Between(0.7, 1),
                Size: style.Size * Between(0.6, 1),
                Spin: Between(-7, 7)));
        }

        Wake();
    }

    /// <summary>Removes every particle at once.</summary>
    public void Stop() => particles.Clear();

    public override void Render(DrawingContext context)
    {
        foreach (var particle in particles)
        {
            var age = Now - particle.Born;
            if (age < 0 || age >= particle.Life)
                continue;
            var origin = particle.Origin ?? new Rect(Bounds.Size).Center;
            using var placed = context.PushTransform(particle.PoseAt(age) * Matrix.CreateTranslation(origin));
            if (particle.Style.Shape == ParticleShape.Paper)
                context.FillRectangle(particle.Brush, Paper);
            else if (particle.Style.Shape == ParticleShape.Star)
                context.DrawGeometry(particle.Brush, null, Star);
            else
                context.DrawEllipse(particle.Brush, null, default, 0.5, 0.5);
        }
    }

    private protected override bool Advance()
    {
        particles.RemoveAll(particle => Now >= particle.Born + particle.Life);
        return particles.Count > 0;
    }

    private static double Between(double least, double most) => double.Lerp(least, most, Random.Shared.NextDouble());

    private sealed record Particle(
        ParticleStyle Style, Point? Origin, IBrush Brush, Vector Velocity, double Born, double Life, double Size, double Spin)
    {
        public Matrix PoseAt(double age)
        {
            var coasted = (1 - Math.Exp(-Style.Drag * age)) / Style.Drag;
            var fallen = Style.Gravity * (age - coasted) / Style.Drag;

            // Particles shrink away rather than fade, which spares a software renderer the blending.
            var size = Size * Math.Min(1, 3 * (1 - age / Life));
            var tumble = Style.Shape == ParticleShape.Paper ? Math.Cos(age * (9 + Spin)) : 1;
            return Matrix.CreateScale(size, size * tumble) * Matrix.CreateRotation(Spin * (age + 1))
                * Matrix.CreateTranslation(Velocity * coasted + new Vector(0, fallen));
        }
    }
}
