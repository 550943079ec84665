using Avalonia.Input;
using Zuv.Core;
using Zuv.Testing.Ludo;

namespace Zuv.Ludo.Tests;

/// <summary>The screen that waits for opponents before the table is laid.</summary>
public sealed class WaitingRoomTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Escape_leaves_the_search_for_opponents_as_its_exit_button_does(bool byKey)
    {
        using var table = new LudoTable(new LudoSetup(Players: 4));
        table.Wait(1);
        Assert.True(table.App.Sees("Finding opponents"));

        if (byKey)
            table.App.Press(PhysicalKey.Escape);
        else
            table.App.Tap("Exit");
        table.Wait(2);

        Assert.NotEqual(SceneNames.Ludo, table.App.Stage.SceneName);
        Assert.Equal(0, table.App.Wire.OpenLinks);
    }
}
