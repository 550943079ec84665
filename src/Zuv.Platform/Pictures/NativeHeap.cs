using System.Runtime.InteropServices;

namespace Zuv.Platform;

/// <summary>The C library's heap, in which pictures keep their pixels.</summary>
public static partial class NativeHeap
{
    /// <summary>
    /// Gives the system back the memory that has been freed, after work that let go of many large blocks, such as the full
    /// sizes of pictures decoded to be kept smaller, and now and then while the client draws. The C library keeps it
    /// otherwise, once it has freed one large block: it then serves blocks of that size from its own heaps, and holds on
    /// to what is freed anywhere but at their ends. It takes about a millisecond, on the calling thread.
    /// </summary>
    public static void ReturnFreed()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = Trim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library other than GNU's returns what it frees by itself.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
