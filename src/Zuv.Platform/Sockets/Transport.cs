namespace Zuv.Platform;

/// <summary>Carries text frames between the game and a server.</summary>
public interface ISocketTransport
{
    /// <summary>Starts connecting and returns at once. The two callbacks may come on any thread, but come in order.</summary>
    /// <param name="lost">Called with the reason when the link could not be made or has ended.</param>
    ITextLink Connect(Uri address, Action<string> received, Action<string> lost);
}

/// <summary>One connection. Disposing closes it, after the frames that were already sent.</summary>
public interface ITextLink : IDisposable
{
    void Send(string frame);
}
