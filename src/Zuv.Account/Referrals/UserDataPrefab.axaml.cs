/*
 * Draws one leaderboard row from any of three record types. Each public setter picks the figure
 * its board ranks by or pays, and passes it with rank, name and picture to the shared Show.
 */
using Avalonia.Controls;
using Zuv.Core.Pictures;
using Zuv.Core.Theme;
using Zuv.Engine;
using Zuv.Platform;

namespace Zuv.Account.Referrals;

/// <summary>One player's row on a leaderboard.</summary>
public sealed partial class UserDataPrefab : UserControl
{
    private readonly PictureSlot avatar;

    public UserDataPrefab(Scope scope)
    {
        InitializeComponent();
        avatar = new PictureSlot(scope, picture => userProfile.Source = picture);
    }

    public void SetUserData(UserLeadrBoardData entry) => Show(entry.rank, entry.userId?.nickName, entry.totalAmount, entry.userId?.profileImage);

    public void SetUserDataOld(Leaderboard entry) => Show(entry.rank, entry.userId?.nickName, entry.bonusAmount, entry.userId?.profileImage);

    public void SetUserReferData(ReferLeaderBoardDatum entry)
    {
        Log.Info("This Data == " + Json.Lenient.Write(entry));
        (userBonusText.Text, userBonusText.IsVisible) = ($"{entry.bonusAmount}", true);
        // Must follow the line that reveals the bonus, because Show looks at that visibility to
        // decide whether the points are accented.
        Show(entry.rank, entry.nickName, entry.points, entry.userProfile);
    }

    private void Show(int rank, string? name, int figure, string? pictureUrl)
    {
        (userRankText.Text, userNameText.Text, userPointText.Text) = ($"{rank}", name, $"{figure}");
        userPointText.Classes.Set("accent", !userBonusText.IsVisible);
        // Ranks 1 to 3 have a metal, which takes the "Ink" text colour; rank 4, or 0, gives null
        // and the plain badge.
        var medal = Medals.Of(rank);
        (rankBadge.Background, userRankText.Foreground) = (medal ?? ZuvTheme.Brush("Well"), ZuvTheme.Brush(medal is null ? "Text" : "Ink"));
        LoadImage(pictureUrl);
    }

    private void LoadImage(string? url) => avatar.Load(url);
}
