namespace Zuv.Core.Overlays;

/// <summary>The axes along which a pop-up or panel grows out of nothing.</summary>
public enum ScaleMode
{
    X,
    Y,
    Both,
}

internal static class ScaleModes
{
    /// <param name="full">The scale of the axis that does not collapse.</param>
    public static Avalonia.Vector Collapsed(this ScaleMode mode, double full) => mode switch
    {
        ScaleMode.X => new(0, full),
        ScaleMode.Y => new(full, 0),
        _ => default,
    };
}
