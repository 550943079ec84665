using Microsoft.AspNetCore.Http;
using Zuv.Sandbox.Hosting;
using Zuv.Sandbox.Http;
using Zuv.Sandbox.Money;

namespace Zuv.Sandbox.Players;

/// <summary>Describes players to their own clients.</summary>
internal sealed class Profiles(Ledger ledger, Sessions sessions, OwnAddress address)
{
    /// <summary>Opens a session and gives the answer that every way of signing in ends with.</summary>
    public IResult SignIn(Player player, bool isAlreadyRegistered) => Envelope.Success("Logged in successfully.", new
    {
        isDiffrentDevice = false,
        isAlreadyRegistered,
        userData = Describe(player),
        tokenData = new { token = sessions.Open(player) },
    });

    public object Describe(Player player)
    {
        var balance = ledger.BalanceOf(player.Id);
        return new
        {
            _id = player.Id,
            id = player.Id,
            numericId = player.Number,
            phoneNumber = player.Phone,
            email = player.Email,
            fullName = player.FullName,
            nickName = player.NickName,
            profileImage = address.Of(player.Picture),
            isAvatarAsProfileImage = Avatars.All.Contains(player.Picture),
            referralCode = player.ReferralCode,
            referredBy = player.ReferredBy,
            cash = Paise.ToRupees(balance.Deposit),
            winCash = Paise.ToRupees(balance.Winnings),
            bonus = Paise.ToRupees(balance.Bonus),
            totalCash = Paise.ToRupees(balance.Total),
            country = "India",
            role = "User",
            isBot = player.IsBot,
            isUserKYCPanCardExists = false,
            isUserKYCAadharCardExists = false,
            createdAt = player.CreatedAt,
            updatedAt = player.CreatedAt,
        };
    }
}
