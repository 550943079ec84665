using Avalonia.Media;
using Zuv.Core;
using Zuv.Core.Session;
using Zuv.Core.Theme;
using Zuv.Engine;
using Zuv.Platform;
using Zuv.Snakes;

namespace Zuv.Desktop;

/// <summary>Does on other cores the slow first-time work that the main thread would otherwise wait for.</summary>
internal static class WarmUp
{
    /// <summary>Seconds after the lobby is built, when its first answers have come and gone.</summary>
    private const double BoardsAfter = 1;

    private static readonly string[] FirstPictures = ["diamond-tile", "rays", "logo", "cube", "die"];

    /// <summary>While the toolkit starts: what the first frames need.</summary>
    public static void Begin()
    {
        Task.Run(() => Array.ForEach(FirstPictures, name => Art.Get(name)));
        Task.Run(() => Json.Lenient.Read<LoginResponse>(Json.Lenient.Write(new LoginResponse { data = new LoginData { userData = new UserData() } })));
        // The toolkit compiles a pattern the first time a text names a font feature, as the Ludo table's clock does.
        Task.Run(() => FontFeature.Parse("tnum"));
    }

    /// <summary>
    /// From the first screen on, the sign-in screen or the lobby: the rest of the pictures, so that the lobby and the tables
    /// find them decoded; and once the lobby is up, the boards of Snakes and Ladders, so that a table built for the first
    /// time finds them painted. Both on other cores; they stay loaded anyway once a screen has used them.
    /// </summary>
    public static void AfterStart(Stage stage)
    {
        var decoding = false;
        void OnSceneChanged()
        {
            if (stage.SceneName is not (SceneNames.SignIn or SceneNames.Lobby))
                return;
            if (!decoding)
            {
                decoding = true;
                Task.Run(DecodeAllPictures);
                Task.Run(Device.Current.ProtectedStore.Prepare);
            }

            if (stage.SceneName != SceneNames.Lobby)
                return;
            stage.SceneChanged -= OnSceneChanged;
            // Its first part gathers the theme's brushes on the main thread: not in the frame that builds the lobby.
            stage.AppScope.Invoke(() => SnakesScene.PaintBoardsAhead().ContinueWith(_ => NativeHeap.ReturnFreed(), TaskScheduler.Default), BoardsAfter);
        }

        stage.SceneChanged += OnSceneChanged;
    }

    private static void DecodeAllPictures()
    {
        var folder = Path.GetDirectoryName(Art.FileOf("any"))!;
        foreach (var file in Directory.EnumerateFiles(folder, "*.png", SearchOption.AllDirectories))
            Art.Get(Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace(Path.DirectorySeparatorChar, '/'));
        NativeHeap.ReturnFreed();
    }
}
