namespace Zuv.Core.Backend;

/// <summary>What every answer of the backend says about the outcome of a call.</summary>
public class Envelope
{
    /// <summary>Text for the player, shown as a toast when the call failed.</summary>
    public string? message;

    public string? status;
    public int statusCode;
    public bool success;
}

/// <summary>An answer with its payload, which a failed call usually lacks.</summary>
public class Envelope<T> : Envelope
{
    public T? data;
}
