/*
 * Holds the login record and the balances in memory, and keeps the token and a few profile values
 * on the device. SetLoginData takes in a login answer and fills both sides; the getters then read
 * from the device, from memory, or from one with the other as fallback. The token belongs in the
 * protected store, the profile values in the ordinary preferences. clearAllData empties both
 * again.
 */
using Zuv.Engine;
using Zuv.Platform;

namespace Zuv.Core.Session;

/// <summary>Who is signed in, their balances, and the small choices that travel from one screen to the next.</summary>
public sealed partial class UserSession
{
    /// <summary>
    /// These strings are the keys of values already saved on devices, so changing one makes its
    /// saved value unreachable.
    /// </summary>
    public const string AuthtokenPlayerPref = "UserToken";
    public const string UserBalancePref = "UserBalance";
    public const string UserNamePref = "UserName";
    public const string UserNicNamePref = "UserNicName";
    public const string UserMobileNoPref = "UserMobileNumber";

    public LoginData? loginData;
    public string? referAndEarnPoints;
    public string? referAndEarnLink;
    public bool gotReferData;
    /// <summary>
    /// A stored sum, not a computed one: changing a purse below does not change it.
    /// </summary>
    public float CurrentUserBalance;
    public float currentWinning;
    public float currentbonus;
    public float currentDeposit;
    public string? userName;
    public string gameMoneyMode = "realmoney";
    public string? user_Id;
    public string? selectedGameId;
    public int selectedCashAmount;
    public string? selectedColor;

    public static UserSession Instance { get; set; } = new();

    private static Preferences Preferences => Device.Current.Preferences;

    private static ProtectedStore ProtectedStore => Device.Current.ProtectedStore;

    public void SetLoginData(LoginData data)
    {
        loginData = data;
        Log.Info("Res_check : Full name" + data.userData?.fullName);

        // An answer with a missing or empty token leaves the stored one in place.
        if (data.tokenData?.token is { Length: > 0 } token)
        {
            ProtectedStore.Set(AuthtokenPlayerPref, token);
            Preferences.Save();
            Log.Info("<color=yellow> Token :: </color>" + Secrets.Stars);
        }

        // From here the login record is already replaced, but the balances and saved profile
        // values stay as they were.
        if (data.userData is not { } user)
        {
            Log.Warning("⚠️ UserData is null while setting login data.");
            return;
        }

        // Added as written, so that the total is the sum that the player would make of the three purses.
        CurrentUserBalance = Money.Sum(user.bonus, user.cash, user.winCash);
        (currentbonus, currentDeposit, currentWinning) = (user.bonus, user.cash, user.winCash);
        Preferences.SetFloat(UserBalancePref, CurrentUserBalance);
        Preferences.SetString(UserNamePref, user.fullName);
        Preferences.SetString(UserMobileNoPref, user.phoneNumber);
        Preferences.SetString(UserNicNamePref, user.nickName);
        Log.Info("✅ Current User Balance: " + Money.General(CurrentUserBalance));
    }

    /// <summary>The stored token wins over the one in memory, so a new run is signed in before any login record exists.</summary>
    public string? GetAuthToken()
    {
        // Moves a token from the ordinary preferences into the protected store, copying before
        // deleting so that it is not lost in between. With "A" here and "B" already protected, "B"
        // stays and "A" is dropped.
        if (Preferences.GetString(AuthtokenPlayerPref) is { Length: > 0 } leftInTheClear)
        {
            if (string.IsNullOrEmpty(ProtectedStore.Get(AuthtokenPlayerPref)))
                ProtectedStore.Set(AuthtokenPlayerPref, leftInTheClear);
            Preferences.DeleteKey(AuthtokenPlayerPref);
            Preferences.Save();
        }

        return ProtectedStore.Get(AuthtokenPlayerPref) is { Length: > 0 } stored ? stored : loginData?.tokenData?.token;
    }

    public string? GetUserName() => Preferences.GetString(UserNamePref) is { Length: > 0 } name ? name : loginData?.userData?.fullName;

    public string? GetUserId() => loginData?.userData?._id;

    public float GetUserBalance() => CurrentUserBalance;

    public float GetUserWinning() => currentWinning;

    public float GetUserDeposit() => currentDeposit;

    public float GetUserBonus() => currentbonus;

    /// <summary>
    /// Looks only at the login record in memory, so it can be false while GetAuthToken still finds
    /// a stored token.
    /// </summary>
    public bool IsUserLoggedIn() => !string.IsNullOrEmpty(loginData?.tokenData?.token);

    /// <summary>Signs out, and with that resets every preference of the app.</summary>
    public void clearAllData()
    {
        // GetAuthToken falls back on this record, so it must go along with the stored token.
        loginData = null;
        ProtectedStore.Delete(AuthtokenPlayerPref);
        Preferences.DeleteAll();
        Preferences.Save();
        userName = null;
        currentbonus = currentDeposit = CurrentUserBalance = currentWinning = 0;
    }
}
