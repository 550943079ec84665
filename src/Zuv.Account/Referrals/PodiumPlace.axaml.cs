using Zuv.Core.Pictures;
using Zuv.Engine;

namespace Zuv.Account.Referrals;

/// <summary>One step of the podium, with whoever stands on it.</summary>
public sealed partial class PodiumPlace : Component
{
    private const double HighestStep = 250;
    private const double StepDrop = 30;

    private readonly PictureSlot avatar;

    public PodiumPlace(int rank)
    {
        InitializeComponent();
        avatar = new PictureSlot(Scope, picture => rankUserImage.Source = picture);
        (rankText.Text, crown.IsVisible, step.Height) = ($"{rank}", rank == 1, HighestStep - ((rank - 1) * StepDrop));
        rankText.Foreground = step.BorderBrush = rankUserImage.Ring = Medals.Of(rank);
    }

    /// <param name="entry">Null when nobody has this rank; the picture is then left as it is.</param>
    public void Show(ReferLeaderBoardDatum? entry)
    {
        (rankUserNamesText.Text, rankUserPointText.Text, rankUserBonusText.Text) =
            entry is null ? ("--", "-", "-") : (entry.nickName, $"Points : {entry.points}", $"Bonus : {entry.bonusAmount}");
        if (entry is not null)
            avatar.Load(entry.userProfile);
    }
}
