/*
 * Shows the referral code from the session and starts three requests: for the bonuses, for the
 * invitation and for the totals of referred players. The bonuses and totals go to the panel's
 * texts, and the invitation goes to the stored preferences. The share buttons build their message
 * from those preferences and the code on display, so they wait for no request and use whatever
 * invitation was stored last.
 */
using Zuv.Account.HelpDesk;
using Zuv.Core.Panels;
using Zuv.Engine;
using Zuv.Platform;

namespace Zuv.Account.Referrals;

/// <summary>Shows the player's referral code and what it has earned, and hands the invitation on.</summary>
public sealed partial class RefferalHandler : BaseOptionPanel
{
    /// <summary>
    /// GetReferAndEarnShareConfig writes under these two keys and BuildShareMessage reads them, so
    /// both must keep using the same ones.
    /// </summary>
    private const string ShareTextKey = "share_text";
    private const string ReferralLinkKey = "referral_link";

    public RefferalHandler()
    {
        InitializeComponent();
        WhatappShare.OnClick(ShareLinkViaWhatsApp);
        AllShare.OnClick(ShareText);
        ReffaralCodeCopy.OnClick(CopyReffaralCode);
    }

    private static Preferences Preferences => Device.Current.Preferences;

    public override void OnShow()
    {
        // Sharing and copying read the code back from this text, not from the session.
        ReferalCodeText.Text = Session.loginData?.userData?.referralCode;
        ReferAndEarnFunc();
    }

    private static void ShareToWhatsApp(string message) => WhatsApp.Share(message);

    /// <summary>
    /// Touches no control, only the session and the preferences. When the request fails, the
    /// invitation stored earlier stays in use.
    /// </summary>
    private static async Task GetReferAndEarnShareConfig()
    {
        var call = new ReferralCall(Urls.GetReferandEarnLinkdata)
        {
            AlsoLogLabel = "Res_Value : Refer AndEarn Share Config Response : ",
            FailureLabel = "❌ Failed to fetch share config: ",
        };
        if (await call.Send<ReferAndEarnShareConfigResponse>() is not { data: { } invitation })
            return;

        Session.referAndEarnLink = invitation.referLink;
        Log.Info("🔗 Share Link: " + invitation.referLink);
        Log.Info("📝 Description:\n" + invitation.description);
        Preferences.SetString(ShareTextKey, invitation.description);
        Preferences.SetString(ReferralLinkKey, invitation.referLink);
    }

    /// <summary>
    /// None of the three uses another's result, so their order does not matter and each fills its
    /// own part of the panel.
    /// </summary>
    private void ReferAndEarnFunc()
    {
        Run(GetReferAndEarnData);
        Run(GetReferAndEarnShareConfig);
        Run(GetUserReferralDetails);
    }

    private async Task GetReferAndEarnData()
    {
        Log.Info("➡️ Fetching Refer & Earn: " + Urls.BaseURL + Urls.GetReferandEarnPoints);
        if (await new ReferralCall(Urls.GetReferandEarnPoints).Send<ReferAndEarnResponse>() is not { data: { } bonus })
            return;
        // The session keeps only the inviter's bonus, as text; the invitee's goes to the panel
        // alone.
        Session.referAndEarnPoints = $"{bonus.userBonus}";
        (referUserCoin.Text, referInviteeCoin.Text) = ($"{bonus.userBonus} Coins", $"{bonus.refUserBonus} Coins");
    }

    private async Task GetUserReferralDetails()
    {
        var call = new ReferralCall(Urls.GetReferdata) { FailureLabel = "❌ Referral response failed: ", ParseErrorLabel = "❌ JSON Parse Error: " };
        // Both the data and its totals must be there. Otherwise the texts stay as they were and
        // gotReferData is not set.
        if (await call.Send<ReferralResponse>() is not { data: { referTotal: { } total } referrals })
            return;

        Log.Info($"📊 Total Referred Users: {total.referTotalCount}");
        Log.Info($"💰 Total Earnings from Referrals: ₹{total.totalEarning}");
        (referTotalInvites.Text, referTotalPoints.Text) = ($"{total.referTotalCount}", $"{total.totalEarning}");
        Session.gotReferData = true;
        // Matches an empty list but not a missing one, which logs nothing.
        if (referrals.referralUserDetails is [])
            Log.Info("ℹ️ No referred users found.");
    }

    /// <summary>
    /// Text, link and code are joined with nothing added but "?ref=". A stored text "Join " with
    /// link "L" and code "AB12" gives "Join L?ref=AB12", so any space before the link has to come
    /// from the stored text.
    /// </summary>
    private string BuildShareMessage() => $"{Preferences.GetString(ShareTextKey)}{Preferences.GetString(ReferralLinkKey)}?ref={ReferalCodeText.Text}";

    private void ShareLinkViaWhatsApp() => ShareToWhatsApp(BuildShareMessage());

    // A desktop has no share sheet; the clipboard reaches every program.
    private void ShareText()
    {
        var message = BuildShareMessage();
        Log.Info("Shared Message -- " + message);
        Device.Current.Dialogs.CopyToClipboard(message);
        Toast("Invitation copied to the clipboard.");
    }

    private void CopyReffaralCode()
    {
        Device.Current.Dialogs.CopyToClipboard(ReferalCodeText.Text ?? "");
        Toast("Code Coppied!!");
    }
}
