namespace Zuv.Engine;

/// <summary>The boundary around handlers: one that throws is logged, and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action? handler)
    {
        try
        {
            handler?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
