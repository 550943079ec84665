/*
 * Holds the backend's base address, two identifying header values and a relative path for each
 * endpoint. ApiCall puts BaseURL before a path unless the text already begins with it, and
 * APIClient copies RodEduKey and Zuv_app_data into the headers of each call it sends. Both read
 * Instance without a null check, so it must be assigned before the first request. The required
 * values have to be given when the object is created, while each path has a default that the same
 * initialiser can replace.
 */
namespace Zuv.Core.Backend;

/// <summary>
/// Where the backend is and how the app identifies itself to it. An address is <see cref="BaseURL"/> followed directly by a path.
/// The odd spellings and missing prefixes among the paths are the backend's own.
/// </summary>
public sealed class URLConfig
{
    /// <summary>The live configuration, set before the first scene loads.</summary>
    public static URLConfig Instance { get; set; } = null!;

    /// <summary>The base address. It ends in a slash, as the paths begin without one.</summary>
    public required string BaseURL { get; init; }

    /// <summary>The application key, sent as "x-zuvapp-key".</summary>
    public required string RodEduKey { get; init; }

    /// <summary>The application data token, sent as "x-zuvapp-data".</summary>
    public required string Zuv_app_data { get; init; }

    /// <summary>
    /// The sign-in paths start at "auth/", without the "rodEdu/" that begins most others. Joining
    /// is plain concatenation, so a leading slash here would double the one that ends BaseURL.
    /// </summary>
    public string GetOtp { get; init; } = "auth/sendOtp";
    public string VerifyOtp { get; init; } = "auth/verifyOtp";
    public string SignUp { get; init; } = "auth/signup";
    public string LogIn { get; init; } = "auth/loginUser";
    public string ForgotPassword { get; init; } = "auth/userForgotPassword";
    public string UserResetPassword { get; init; } = "auth/userResetPassword";
    public string googleSignIn { get; init; } = "auth/google";
    public string LogOut { get; init; } = "auth/logoutApp";

    /// <summary>
    /// A path carries no HTTP method. ApiCall sends POST unless its Method is set, so a "Get" in a
    /// property's name does not decide the verb.
    /// </summary>
    public string VersionCheck { get; init; } = "rodEdu/zuvRelease/getLestestVersion";
    public string GetConfig { get; init; } = "rodEdu/settingConfig/getConfig";
    public string UpdateFcmToken { get; init; } = "rodEdu/users/updatefcm";

    /// <summary>
    /// Only the path reaches the server, and it can differ from the property's name: the two
    /// histories are read from "depositRequest" and "withdrawRequest".
    /// </summary>
    public string DepositHistory { get; init; } = "rodEdu/users/depositRequest";
    public string WithdrawHistory { get; init; } = "rodEdu/users/withdrawRequest";
    public string DepositeBankAmount { get; init; } = "rodEdu/wallet/getDepositBankList";

    public string WhatsappSupport { get; init; } = "rodEdu/whatsAppSupport/getWhatsAppSupport";
    public string EmailSupport { get; init; } = "rodEdu/getEmail";
    public string GetCustomerCare { get; init; } = "rodEdu/customerCare/getCustomerCare";
    public string GetHelpAndSupport { get; init; } = "rodEdu/helpAndSupport/getHelpAndSupport";
    public string GetTicketTypeList { get; init; } = "rodEdu/helpAndSupport/getTicketTypeList";
    /// <summary>
    /// Four neighbouring paths begin with this same text, but each is a literal of its own, so
    /// replacing this value does not move them.
    /// </summary>
    public string HelpAndSupport { get; init; } = "rodEdu/helpAndSupport";
    public string AddChatMsg { get; init; } = "rodEdu/helpAndSupport/addMessage";
    public string ResolveTicket { get; init; } = "rodEdu/helpAndSupport/resolve";

    public string GetSelectedGameLeaderBoard { get; init; } = "rodEdu/leaderboard/getLeaderboard";
    /// <summary>
    /// Past standings have an endpoint of their own beside the one above, so the choice between
    /// them is made by path.
    /// </summary>
    public string GetSelectedGameOldLeaderBoard { get; init; } = "rodEdu/leaderboard/getOldHistory";
    public string GetHowToPlay { get; init; } = "rodEdu/howToPlay/getHowToPlay";
    public string GetQRandUPI { get; init; } = "rodEdu/upiQrCode/getActiveUpiQrCode";
    public string AddManuallyCash { get; init; } = "rodEdu/addDepositCash";
    public string GetReferLeaderBoard { get; init; } = "rodEdu/referAndEarnLeaderboard/list";

    public string GetPopularGames { get; init; } = "rodEdu/zuvPopularGame/zuvGetPopularGames";
    public string GetSingleGameDetails { get; init; } = "rodEdu/game/getSingleGameDetails";
    public string GetTournamentsData { get; init; } = "rodEdu/headToHead/getTournaments";
    public string getPlayedGames { get; init; } = "rodEdu/playedGames/getPlayedGames";
    public string getInaternalAds { get; init; } = "rodEdu/internalAds/getInaternalAds";
    public string getReferAndEarnBonusRules { get; init; } = "rodEdu/referAndEarnBonusRules/getReferAndEarnBonusRules";

    public string GetOwnProfile { get; init; } = "rodEdu/users/getOwnProfile";
    public string UpdateProfile { get; init; } = "rodEdu/users/updateProfile";
    public string GetAvatars { get; init; } = "rodEdu/avatar/getAvatars";
    public string GetTermsCondition { get; init; } = "rodEdu/termsAndCondition/getTermsAndCondition";
    public string GetPrivacyPolicy { get; init; } = "rodEdu/privacyPolicy/getPrivacyPolicy";
    public string GetFairPlayPolicy { get; init; } = "rodEdu/fairPlayPolicy";
    public string GetUserEarnings { get; init; } = "rodEdu/playedGames/userEarning";

    /// <summary>
    /// The two update paths go to "userKYCUpdateRequest", the two plain ones to "userKYC". A change
    /// to one document's path therefore has to be considered for its update path as well.
    /// </summary>
    public string UpdateAdharKyc { get; init; } = "rodEdu/userKYCUpdateRequest/aadharCard";
    /// <summary>
    /// Unlike PanCard, this path has no "rodEdu/", so the pair cannot be built from one shared
    /// prefix.
    /// </summary>
    public string AadharCard { get; init; } = "userKYC/aadharCard";
    public string PanCard { get; init; } = "rodEdu/userKYC/panCard";
    public string UpdatePanKyc { get; init; } = "rodEdu/userKYCUpdateRequest/panCard";

    /// <summary>
    /// This path and the two "paynow" ones follow the base address directly, with neither "rodEdu/"
    /// nor "auth/".
    /// </summary>
    public string GetCashAmount { get; init; } = "cashamount";
    public string GetPaymentUrl { get; init; } = "paynow";
    /// <summary>
    /// Extends GetPaymentUrl by "/status" but is not derived from it; if one is replaced, the other
    /// keeps its default.
    /// </summary>
    public string GetPaymentStatus { get; init; } = "paynow/status";
    public string WithdrawUrlUPI { get; init; } = "rodEdu/withdrawManually/withdrawWinCashManually";
    /// <summary>
    /// Differs from the UPI path only in the ending "WithIMPS", so the two are easily confused when
    /// edited.
    /// </summary>
    public string WithdrawUrlBankForm { get; init; } = "rodEdu/withdrawManually/withdrawWinCashManuallyWithIMPS";
    public string getBankList { get; init; } = "rodEdu/wallet/getBankList";
    public string GetUserTransactionHistory { get; init; } = "rodEdu/transactionHistory/getUsersTransactionHistory";
    public string GetUserPaymentHistory { get; init; } = "rodEdu/wallet/getUsersPaymentHistory";

    public string GetReferandEarnPoints { get; init; } = "rodEdu/referAndEarn/getReferAndEarn";
    /// <summary>
    /// Here "RodEdu" stands inside the second segment instead of in front, so the usual prefix must
    /// not be added.
    /// </summary>
    public string GetReferandEarnLinkdata { get; init; } = "referAndEarnShareConfig/RodEdugetReferAndEarnShareConfig";
    public string GetReferdata { get; init; } = "rodEdu/referDetails/getUsersReferrals";
    public string getSingleGameDetailsLeaderboardRank { get; init; } = "rodEdu/game/getSingleGameDetailsLeaderboardRank";
    public string getGameLeaderboardRules { get; init; } = "rodEdu/gameLeaderboardRules/getGameLeaderboardRules";
    public string GetUserWinRatioData { get; init; } = "rodEdu/playedGames/getWithWinRatio";
    public string GetUserTDS { get; init; } = "rodEdu/tds/getUsersTds";
    public string GetUserGST { get; init; } = "rodEdu/gstConfigNewHistory/getGSTConfigNewHistoryUserWise";
}
