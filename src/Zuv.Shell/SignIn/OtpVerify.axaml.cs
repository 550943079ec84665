using Avalonia;
using Avalonia.Controls;
using Zuv.Core;
using Zuv.Core.Backend;
using Zuv.Core.Widgets;
using Zuv.Engine;

namespace Zuv.Shell.SignIn;

/// <summary>The code screen: a row of digit boxes, and a countdown until the code can be sent again.</summary>
public sealed partial class OtpVerify : Component
{
    private readonly List<TextBlock> textsOtpAlligned = [];
    private readonly JobSlot otpTimer = new();
    private AuthManager authManager = null!;

    public OtpVerify()
    {
        InitializeComponent();
        for (var i = 0; i < Digits.GetMost(otpInputField); i++)
        {
            textsOtpAlligned.Add(new TextBlock { Classes = { "prize", "centred" } });
            digitBoxes.Children.Add(new Border { Classes = { "well" }, BorderThickness = new Thickness(3), Child = textsOtpAlligned[i] });
        }

        OtpFieldOnValueChanged("");
    }

    public void startResedOtpTimer(string currentMobilenum, int timer)
    {
        currentMobileNum.Markup = "<size=80><color=#FFFFFF>Enter Verification Code</color></size>\n"
            + $"<size=48><color=#BFBEBE>We Sent a verification code to +91 </color><color=#FFFFFF>{RichText.Escape(currentMobilenum)}</color></size>";
        otpTimer.Restart(() => Run(() => OtpCountdown(timer)));
        UpdateLayout();
        otpInputField.Focus();
    }

    internal void Connect(AuthManager manager, GetOtp numberScreen)
    {
        authManager = manager;
        otpInputField.OnTextChanged(_ => OtpFieldOnValueChanged(otpInputField.Value));
        verifyButton.OnClick(OnClickVerifyOtp);
        verifyButton.Submits(this);
        ResendOtpButton.OnClick(numberScreen.OnClickSendOtp);
        ChangeMobileNum.OnClick(() => IsVisible = false);
        // The layer takes the keys of the number screen beneath it, so the back key is its own.
        codeLayer.BackPressed += () => Buttons.TapFirstReachable(ChangeMobileNum);
    }

    protected override void OnDisable() => otpTimer.Stop();

    private async Task OtpCountdown(int totalSeconds)
    {
        const string Question = "<color=white>Didn't get a Code? </color>";
        ResendOtpButton.IsEnabled = false;
        for (var remaining = totalSeconds; remaining > 0; remaining--)
        {
            TimerText.Markup = $"{Question}<color=#FFCB8D>Resend Code in {remaining}</color>";
            await Routine.Wait(1);
        }

        TimerText.Markup = $"{Question}<color=#FFCB8D>Resend Code</color>";
        ResendOtpButton.IsEnabled = true;
    }

    private void OtpFieldOnValueChanged(string text)
    {
        foreach (var (i, digit) in textsOtpAlligned.Index())
        {
            digit.Text = i < text.Length ? text[i].ToString() : "";
            digit.Parent!.Classes.Set("next", i == Math.Min(text.Length, textsOtpAlligned.Count - 1));
        }
    }

    private void OnClickVerifyOtp()
    {
        var otp = otpInputField.Value.Trim();
        if (otp.Length == 0)
        {
            Log.Warning("Please enter the OTP.");
            return;
        }

        var body = new
        {
            authManager.isoCode,
            deviceType = AuthManager.DeviceType,
            authManager.phoneNumber,
            otp,
            authManager.referralCode,
            authManager.ipAddress,
            authManager.deviceId,
            authManager.longitude,
            authManager.latitude,
            orderId = ClientSettings.Current.OtpOrderId,
        };
        Run(new SignInCall(URLConfig.Instance.VerifyOtp, body) { RefusedLabel = "OTP", ParseErrorLabel = "OTP Verify" }.SignIn);
    }
}
