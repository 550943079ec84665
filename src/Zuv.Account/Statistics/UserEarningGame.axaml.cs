using Avalonia.Controls;
using Zuv.Core;
using Zuv.Core.Pictures;
using Zuv.Engine;

namespace Zuv.Account.Statistics;

/// <summary>The row with what the player has earned in one game. Its icon is downloaded once and then kept on disk.</summary>
public sealed partial class UserEarningGame : UserControl
{
    private readonly PictureSlot icon;

    public UserEarningGame(Scope scope)
    {
        InitializeComponent();
        icon = new PictureSlot(scope, iconImage.Show);
    }

    /// <summary>The query is left out, since a signed address has a new one each time.</summary>
    public static string GetFileNameFromUrl(string url) => PictureCache.FileName(url.Split('?')[0]);

    public void Setup(float earning, string? gameName, string? iconUrl)
    {
        (earningsText.Text, gameNameText.Text) = ("Rs." + Money.Rounded(earning), gameName);
        LoadImage(iconUrl);
    }

    private void LoadImage(string? url) => icon.Load(url, address => PictureCache.Get(address, GetFileNameFromUrl(address)));
}
