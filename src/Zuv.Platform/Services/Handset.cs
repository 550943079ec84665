namespace Zuv.Platform;

/// <summary>What only a phone's body can do.</summary>
public interface IHandset
{
    bool KeepScreenAwake { get; set; }

    void Vibrate();
}

/// <summary>A desktop has no motor, and leaves its screen saver to the user.</summary>
public sealed class DesktopHandset : IHandset
{
    public bool KeepScreenAwake { get; set; }

    public void Vibrate()
    {
    }
}
