/*
 * Answers questions about referrals from the player list alone: a player's friends are those whose
 * ReferredBy holds that player's id, which Registration fills in at sign-up. Earnings are friends
 * multiplied by the reward, not read from the ledger, so they agree with it only while
 * Registration books the same Tariff.ReferralBonus. The invite page is open to anyone, while the
 * other calls need a signed-in player.
 */
using Microsoft.AspNetCore.Http;
using Zuv.Sandbox.Hosting;
using Zuv.Sandbox.Http;
using Zuv.Sandbox.Money;
using Zuv.Sandbox.Players;

namespace Zuv.Sandbox.Standings;

/// <summary>What inviting a friend is worth, whom a player has invited, and who has invited most.</summary>
internal sealed class ReferralCalls(PlayerStore players, OwnAddress address) : IFeature
{
    /// <summary>
    /// A bot starts with 1 to 24 friends that exist only on the leaderboard.
    /// </summary>
    private const int MostHeadStartFriends = 24;

    private static readonly decimal Reward = Paise.ToRupees(Tariff.ReferralBonus);

    public void Map(Routes routes)
    {
        // The second amount is the sign-up bonus, which Registration books for a newcomer with or
        // without a referral code.
        routes.Post("rodEdu/referAndEarn/getReferAndEarn", Access.Player, _ =>
            Envelope.Success("Bonuses found.", new { userBonus = Reward, refUserBonus = Paise.ToRupees(Tariff.SignUpBonus), isActive = true }));
        routes.Post("referAndEarnShareConfig/RodEdugetReferAndEarnShareConfig", Access.Player, _ => Envelope.Success(
            "Invitation found.", new { description = "Play Ludo and Snakes & Ladders with me on ZUV! ", referLink = address.Of("invite") }));
        routes.Post("rodEdu/referDetails/getUsersReferrals", Access.Player, call => Friends(call.Player));
        routes.Post("rodEdu/referAndEarnLeaderboard/list", Access.Player, _ => Leaderboard());
        // An unknown code gets a plain 404 here, not the Refusal that Registration throws.
        routes.Get("invite", Access.Anyone, call => players.ByReferralCode(call["ref"]) is { } host
            ? Results.Text($"You are invited to ZUV. Sign up with the referral code {host.ReferralCode}.")
            : Results.NotFound());
    }

    private IResult Friends(Player host)
    {
        var friends = players.All.Where(player => player.ReferredBy == host.Id).ToList();
        return Envelope.Success("Referrals found.", new
        {
            referralUserDetails = friends.Select(friend =>
                new { fullName = friend.FullName, profileImage = address.Of(friend.Picture), bonus = Reward, createdAt = friend.CreatedAt }),
            referUserDetail = new { referralCode = host.ReferralCode },
            referTotal = new { referTotalCount = friends.Count, totalEarning = friends.Count * Reward },
        });
    }

    private IResult Leaderboard()
    {
        var everybody = players.All;
        // Groups the players in one pass instead of searching the list again for each host.
        // Players nobody referred gather under the null key, and an id without friends yields an
        // empty group.
        var friends = everybody.ToLookup(player => player.ReferredBy);
        // Bots always qualify, as their head start is at least 1; a person needs one referred
        // friend.
        var ranking =
            from player in everybody
            let points = friends[player.Id].Count() + HeadStart.Of(player, "referrals", MostHeadStartFriends)
            where points > 0
            orderby points descending
            select (Player: player, Points: points);
        // Head-start points count towards bonusAmount too. Players with equal points get
        // consecutive ranks, in the order of the player list.
        return Envelope.Success("Leaderboard found.", ranking.Select((place, index) => new
        {
            _id = place.Player.Id,
            nickName = place.Player.NickName,
            userProfile = address.Of(place.Player.Picture),
            points = place.Points,
            bonusAmount = place.Points * Reward,
            rank = index + 1,
        }));
    }
}
