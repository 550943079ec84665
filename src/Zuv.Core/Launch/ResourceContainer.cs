using System.IO.Compression;
using Zuv.Engine;
using Zuv.Platform;

namespace ZUVSDK;

/// <summary>
/// Hands out the assets of one game from a zip archive that ships with the app. An asset is named by its file name
/// without folder and extension; a material is a picture to paint with. What is not there gives null.
/// </summary>
public abstract class ResourceContainer<TSelf>
    where TSelf : ResourceContainer<TSelf>
{
    private static readonly string[] FontFiles = [".ttf", ".otf"];
    private static readonly string[] PictureFiles = [".png", ".jpg", ".jpeg"];

    private readonly ZipArchive? archive;

    protected ResourceContainer(string archiveName, string? folder)
    {
        var app = Stage.Current.AppScope;
        if (instance is null)
        {
            instance = (TSelf)this;
            app.OnEnd(() => instance = null);
        }

        try
        {
            archive = app.Own(ZipFile.OpenRead(Path.Combine(folder ?? AppContext.BaseDirectory, archiveName)));
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"Failed to load {archiveName}: {failure.Message}");
        }
    }

    /// <summary>The first holder of its kind, which lives as long as the app.</summary>
    public static TSelf? instance { get; private set; }

    /// <summary>The bytes of a font file.</summary>
    public byte[]? GetFont(string name) => Find("Font", name, FontFiles, bytes => bytes);

    public Sprite? GetSpriteMaterial(string name) => Find("Sprite material", name, PictureFiles, Picture.Decode);

    public Sprite? GetParticleMaterial(string name) => Find("Particle material", name, PictureFiles, Picture.Decode);

    protected Sprite? FindTexture(string name) => Find("Texture", name, PictureFiles, Picture.Decode);

    private static byte[]? Unpack(ZipArchiveEntry entry)
    {
        try
        {
            using var packed = entry.Open();
            using var bytes = new MemoryStream();
            packed.CopyTo(bytes);
            return bytes.ToArray();
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    private T? Find<T>(string kind, string name, string[] extensions, Func<byte[], T?> decode)
        where T : class
    {
        var entry = archive?.Entries.FirstOrDefault(file => extensions.Any(extension => file.Name == name + extension));
        var asset = entry is not null && Unpack(entry) is { } bytes ? decode(bytes) : null;
        if (asset is null)
            Log.Warning($"{kind} not found: {name}");
        else
            Log.Info($"{kind} found: {name}");
        return asset;
    }
}
