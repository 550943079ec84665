using System.Security.Cryptography;
using System.Text;
using Zuv.Engine;
using Zuv.Platform;

namespace Zuv.Core.Pictures;

/// <summary>Downloaded pictures, kept in the data folder. A file that cannot be decoded is downloaded again.</summary>
public static class PictureCache
{
    /// <summary>A 128-bit hash of the key, so that no address can choose where a file is written.</summary>
    public static string FileName(string key) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(key)), 0, 16) + ".png";

    /// <summary>The picture from the cache or else from the web; null when neither has it.</summary>
    public static async Task<Sprite?> Get(string? url, string fileName)
    {
        var path = Path.Combine(Device.Current.DataDirectory, fileName);
        if (await Stage.Current.Background.Run(() => Read(path)) is { } cached)
            return cached;

        var answer = await Device.Current.Http.Get(url ?? "");
        return answer.Error is not null ? null : await Stage.Current.Background.Run(() =>
        {
            var picture = Picture.Decode(answer.Bytes);
            if (picture is not null)
                PrivateFiles.Write(path, picture.ToPng());
            return picture;
        });
    }

    private static Sprite? Read(string path)
    {
        try
        {
            return File.Exists(path) ? Picture.Decode(File.ReadAllBytes(path)) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
