using Avalonia.Controls;
using Avalonia.Media;
using Zuv.Core.Backend;
using Zuv.Core.Overlays;
using Zuv.Core.Session;
using Zuv.Engine;
using Zuv.Platform;

namespace Zuv.Core.Pictures;

/// <summary>A picture that the player chose: as it is shown, and as it is uploaded.</summary>
public sealed record ChosenPicture(Sprite Preview, byte[] Jpeg);

/// <summary>Pictures from the web and from the player's files. Await these in a routine.</summary>
public static class ImageUtil
{
    private const long LargestProfilePhoto = 5 * 1024 * 1024;
    private const long LargestReadableFile = 128 * 1024 * 1024;

    /// <summary>The picture at an address, or null after a logged failure.</summary>
    /// <param name="isPrivate">Shows the session token, though only to the backend itself.</param>
    public static async Task<Sprite?> GetSpriteFromURLAsync(string? url, bool isPrivate = false)
    {
        try
        {
            return await DownloadImageToSpriteAsync(url, isPrivate);
        }
        catch (IOException failure)
        {
            Log.Error($"Error downloading image from {url}: {failure.Message}");
            return null;
        }
    }

    /// <exception cref="IOException">The download failed or is no picture.</exception>
    public static async Task<Sprite> DownloadImageToSpriteAsync(string? url, bool isPrivate = false)
    {
        var call = new WebCall("GET", url ?? "");
        if (isPrivate && call.Url.StartsWith(URLConfig.Instance.BaseURL, StringComparison.Ordinal))
            call.Headers["authorization"] = UserSession.Instance.GetAuthToken() ?? "";
        var answer = await Device.Current.Http.Send(call);
        if (answer.Error is not null)
            throw new IOException(string.IsNullOrEmpty(answer.Reason) ? "Unknown error" : answer.Reason);
        return await Stage.Current.Background.Run(() => Picture.Decode(answer.Bytes)) ?? throw new IOException("Failed to load texture from image data.");
    }

    public static string GetBase64(byte[] imageBytes) => Convert.ToBase64String(imageBytes);

    public static async Task<string?> GetBase64FromTextureAsync(Sprite? texture)
    {
        if (texture is null)
        {
            Log.Error("Texture is null.");
            return null;
        }

        try
        {
            return await Stage.Current.Background.Run(() => GetBase64(texture.ToPng()));
        }
        catch (Exception failure)
        {
            Log.Error("Error encoding texture: " + failure.Message);
            return null;
        }
    }

    public static async Task PickImageFromGallery(Image? preview, Action<byte[]?>? onImagePicked)
    {
        var chosen = await Choose("Select Profile Photo", limitSize: true);
        if (chosen is not null && preview is not null)
            (preview.Source, preview.Stretch) = (chosen.Preview, Stretch.Uniform);
        onImagePicked?.Invoke(chosen?.Jpeg);
    }

    /// <summary>Lets the player pick a picture; when there is none to give, a toast says why.</summary>
    /// <param name="limitSize">Refuses a file over 5 MB.</param>
    public static async Task<ChosenPicture?> Choose(string title, bool limitSize)
    {
        if (await Device.Current.Dialogs.PickPicture(title) is not { } path)
            return Refuse("No image selected.");
        if (limitSize && new FileInfo(path) is { Exists: true, Length: > LargestProfilePhoto })
            return Refuse("Image size must be less than 5 MB.");
        return await Load(path) ?? Refuse("Couldn't load image.");
    }

    /// <summary>Reads a picture file; null when it is unreadable, damaged or too large to decode.</summary>
    public static Task<ChosenPicture?> Load(string path) => Stage.Current.Background.Run(() =>
    {
        try
        {
            return new FileInfo(path).Length is > 0 and <= LargestReadableFile
                && Picture.ToJpeg(File.ReadAllBytes(path)) is { } jpeg
                && Picture.Decode(jpeg) is { } preview
                ? new ChosenPicture(preview, jpeg)
                : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    });

    private static ChosenPicture? Refuse(string reason)
    {
        ToastManager.Instance.ShowToast(reason);
        return null;
    }
}
