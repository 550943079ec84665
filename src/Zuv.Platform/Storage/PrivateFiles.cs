using Zuv.Engine;

namespace Zuv.Platform;

/// <summary>Files that only the user can read, and that are written whole or not at all.</summary>
public static class PrivateFiles
{
    private const UnixFileMode ReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public static string CreateDirectory(string path) =>
        (OperatingSystem.IsWindows() ? Directory.CreateDirectory(path) : Directory.CreateDirectory(path, ReadWrite | UnixFileMode.UserExecute))
        .FullName;

    public static FileStream Open(string path, FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = FileShare.ReadWrite | FileShare.Delete };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = ReadWrite;
        return new FileStream(path, options);
    }

    /// <summary>Replaces a file in one step. A failure is logged and leaves the old content in place.</summary>
    /// <returns>Whether the file was written.</returns>
    public static bool Write(string path, ReadOnlySpan<byte> content)
    {
        var draft = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            using (var file = Open(draft, FileMode.CreateNew))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"❌ Could not write {Path.GetFileName(path)}: {failure.Message}");
            if (File.Exists(draft))
                File.Delete(draft);
            return false;
        }
    }

    /// <summary>Deletes the drafts of a file that a process was stopped in the middle of writing, which would otherwise pile up.</summary>
    public static void RemoveDrafts(string path)
    {
        if (Path.GetDirectoryName(path) is { } folder && Directory.Exists(folder))
        {
            foreach (var draft in Directory.EnumerateFiles(folder, $"{Path.GetFileName(path)}.*.tmp"))
                Guard.Run(() => File.Delete(draft));
        }
    }

    /// <summary>Moves a damaged file or folder out of the way, keeping it for whoever wants to look at it.</summary>
    public static void SetAside(string path, Exception reason)
    {
        Log.Warning($"⚠️ {Path.GetFileName(path)} is damaged and was set aside ({reason.GetType().Name}).");
        Guard.Run(() => Directory.Move(path, $"{path}.damaged-{Guid.NewGuid():N}"));
    }
}
