namespace Zuv.Snakes.Protocol;

/// <summary>A server message names something that does not exist. The dispatcher logs it, and the match goes on.</summary>
public sealed class BadMessageException(string message) : Exception(message)
{
    public static void ThrowUnlessWithin(int value, int first, int last, string what)
    {
        if (value < first || value > last)
            throw new BadMessageException($"There is no {what} {value}.");
    }
}
