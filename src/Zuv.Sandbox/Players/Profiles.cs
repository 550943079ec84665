/*
 * Builds the picture of a player that clients receive, joining the player's own fields with purse
 * balances and identity cards looked up at the time of the call. SignIn puts that description
 * beside a freshly opened session token; Describe alone serves answers that open no session, such
 * as the sign-up and password reset in EmailSignIn. Balances pass through Paise.ToRupees on the
 * way out, so clients see rupees.
 */
using Microsoft.AspNetCore.Http;
using Zuv.Sandbox.Hosting;
using Zuv.Sandbox.Http;
using Zuv.Sandbox.Kyc;
using Zuv.Sandbox.Money;
using Zuv.Sandbox.Wallet;

namespace Zuv.Sandbox.Players;

/// <summary>Describes players to their own clients.</summary>
internal sealed class Profiles(Cashier cashier, CardStore cards, Sessions sessions, OwnAddress address)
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
        // Looked up anew on each call, so a player described right after Registration.Register
        // already shows the welcome bookings.
        var balance = cashier.BalanceOf(player.Id);
        // Either card may be null; its "Exists" field is then false and the null-conditional call
        // leaves its description null.
        var (aadhaar, pan) = (cards.Find(player.Id, CardKind.Aadhaar), cards.Find(player.Id, CardKind.Pan));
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
            isUserKYCPanCardExists = pan != null,
            userKycPanCard = pan?.Describe(address),
            isUserKYCAadharCardExists = aadhaar != null,
            userKycAadharCard = aadhaar?.Describe(address),
            createdAt = player.CreatedAt,
            updatedAt = player.CreatedAt,
        };
    }
}
