using Zuv.Core.Backend;
using Zuv.Core.Overlays;
using Zuv.Engine;
using Zuv.Platform;

namespace Zuv.Shell.SignIn;

/// <summary>The first card: asks for a mobile number and has a one-time password sent to it.</summary>
public sealed partial class GetOtp : Component
{
    private const int ResendSeconds = 30;

    private AuthManager authmanager = null!;
    private OtpVerify codeScreen = null!;

    public GetOtp() => InitializeComponent();

    public void OnClickSendOtp()
    {
        var number = phoneInput.Value.Trim();
        if (Checks.Pass(
            (!TermsAndConditionsToggle.IsAccepted, "Please agree to the Terms & Conditions."),
            (number.Length == 0, "Please Enter Mobile Number."),
            (number.Length != 10, "Please enter valid Phone Number")))
        {
            Run(() => SendOtp(number, referalCodeInput.Value));
        }
    }

    internal void Connect(AuthManager manager, OtpVerify verifyOtp, EmailLoginManager email)
    {
        (authmanager, codeScreen) = (manager, verifyOtp);
        LoginButton.OnClick(OnClickSendOtp);
        LoginButton.Submits(this);
        emailButton.OnClick(email.ShowLogin);
    }

    private async Task SendOtp(string number, string referralCode)
    {
        var call = new SignInCall(URLConfig.Instance.GetOtp, new { phoneNumber = number, authmanager.isoCode });
        if (await call.Post("Res_Check + loginUrl " + call.Url) is not { } reply)
            return;
        Log.Info("Res_Check : Response Code: " + reply.StatusCode);
        Log.Info("Res_Value : Response Text: " + reply.Text);

        var answer = Json.Lenient.TryRead<SignUpResponse>(reply.Text, out var failure);
        if (reply.Error is not null)
        {
            ToastManager.Instance.ShowToast("Failed to send OTP. Please check your connection.");
            Log.Error("SignUp Error: " + reply.Error);
        }
        else if (failure is not null)
        {
            ToastManager.Instance.ShowToast("Something went wrong while processing.");
            Log.Error("JSON Parsing Error: " + failure);
        }
        else if (answer?.status != "success")
        {
            ToastManager.Instance.ShowToast(string.IsNullOrEmpty(answer?.message) ? "Something went wrong." : answer.message);
            Log.Warning("SignUp Failed: " + answer?.message);
        }
        else
        {
            (authmanager.phoneNumber, authmanager.referralCode) = (number, referralCode);
            codeScreen.IsVisible = true;
            codeScreen.startResedOtpTimer(number, ResendSeconds);
            ToastManager.Instance.ShowToast("OTP sent successfully.");
            Log.Info("OTP Sent: " + answer.data?.otp_id);
        }
    }

    public sealed class SignUpResponse
    {
        public string? status, message, server_time;
        public SignUpData? data;
    }

    public sealed class SignUpData
    {
        public string? otp_id, phoneNumber;
    }
}
