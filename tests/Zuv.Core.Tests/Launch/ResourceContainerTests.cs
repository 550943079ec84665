/*
 * Checks how a resource container finds assets in a zip archive inside a folder: by file name
 * without its extension and by kind, with null for what it does not hold. The test works in a
 * temporary folder, which Dispose deletes.
 */
using System.IO.Compression;
using Zuv.Engine;
using ZUVSDK;

namespace Zuv.Core.Tests.Launch;

public sealed class ResourceContainerTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly Stage stage = new(TimeProvider.System);

    public void Dispose()
    {
        stage.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_holder_finds_an_asset_by_name_and_kind_and_gives_nothing_for_the_rest()
    {
        using (var archive = ZipFile.Open(Path.Combine(folder.FullName, "chessresources"), ZipArchiveMode.Create))
        using (var font = archive.CreateEntry("fonts/Title.ttf").Open())
            font.Write([1, 2, 3]);

        var first = new ZUVAllResourceContainerChess(folder.FullName);
        // A later container must not replace the static instance, which stays the first one built.
        _ = new ZUVAllResourceContainerChess(folder.FullName);

        Assert.Same(first, ZUVAllResourceContainerChess.instance);
        Assert.Equal([1, 2, 3], first.GetFont("Title"));
        Assert.Null(first.GetFont("Body"));
        Assert.Null(first.GetSpriteMaterial("Title"));
        // The folder holds the chessresources archive alone, and this lookup must still answer
        // null instead of throwing.
        Assert.Null(new ZUVAllResourceContainerPulpex(folder.FullName).GetTexture("Title"));
    }
}
