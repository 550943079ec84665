/*
 * Creates an account and its opening bookings in one database transaction, so a refusal or failure
 * at any step leaves neither a player nor money behind. EmailSignIn comes here with an e-mail
 * address, MobileSignIn with a phone number.
 */
using Zuv.Sandbox.Http;
using Zuv.Sandbox.Money;
using Zuv.Sandbox.Storage;

namespace Zuv.Sandbox.Players;

/// <summary>Opens accounts: gives a new player play money, and rewards whoever referred them.</summary>
public sealed class Registration(Database database, PlayerStore players, Ledger ledger)
{
    public const int LongestName = 60;

    /// <summary>The reference of the booking that gives a new player play money.</summary>
    public const string WelcomeCash = "welcome-cash";

    public Player Register(string fullName, string? phone = null, string? email = null, string referralCode = "") => database.Transaction(() =>
    {
        var name = fullName.Trim();
        // Measured after trimming: 60 characters pass, 61 are refused, and a name of blanks counts
        // as 0.
        if (name.Length is 0 or > LongestName)
            throw new Refusal($"Please enter a name of up to {LongestName} characters.");
        // Only the e-mail address is checked here; MobileSignIn looks the phone up before it
        // registers.
        if (email != null && players.ByEmail(email) != null)
            throw new Refusal("This email is already registered.", 409);

        // A blank code means no referrer, while an unknown one stops the registration.
        var referrer = string.IsNullOrWhiteSpace(referralCode)
            ? null
            : players.ByReferralCode(referralCode.Trim()) ?? throw new Refusal("Invalid referral code.");
        var player = players.Add(players.Draft(name) with { Phone = phone, Email = email, ReferredBy = referrer?.Id });

        ledger.Book(new(player.Id, WelcomeCash, BookingKind.Deposit, new(Deposit: Tariff.SignUpCash), "Welcome Cash", "Play money"));
        ledger.Book(new(player.Id, "welcome-bonus", BookingKind.Bonus, new(Bonus: Tariff.SignUpBonus), "Sign-up Bonus", "For joining ZUV"));
        if (referrer != null)
        {
            var reward = new Purses(Bonus: Tariff.ReferralBonus);
            // The new player's id keeps the references of one referrer's rewards apart.
            ledger.Book(new(referrer.Id, $"referral/{player.Id}", BookingKind.Referral, reward, "Referral Bonus", $"{name} joined"));
        }

        return player;
    });
}
