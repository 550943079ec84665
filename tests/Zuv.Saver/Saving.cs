namespace Zuv.Saver;

/// <summary>What the saver stores, for whoever checks what it left.</summary>
public static class Saving
{
    public static string TokenOf(int generation) => $"saver-secret-{generation:D6}";
}
