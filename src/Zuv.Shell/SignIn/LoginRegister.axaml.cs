using Avalonia.LogicalTree;
using Zuv.Core;
using Zuv.Core.Display;
using Zuv.Engine;
using Zuv.Shell.StartUp;

namespace Zuv.Shell.SignIn;

/// <summary>The sign-in scene: the splash, and beneath it the cards of the three ways to sign in.</summary>
public sealed partial class LoginRegister : Component
{
    private readonly VersionChecker versionChecker;

    public LoginRegister(VersionChecker versionChecker)
    {
        InitializeComponent();
        this.versionChecker = versionChecker;
        _ = new DynamicUIList(this, mobileCard, EmailAuthManager);
        Versiontext.Text = "V:" + ClientSettings.Current.Version;

        var authManager = new AuthManager(Scope);
        var cards = new CardSlider(Scope, mobileCard);
        getotp.Connect(authManager, verifyOtp, EmailAuthManager);
        verifyOtp.Connect(authManager, getotp);
        EmailAuthManager.Connect(authManager, cards, mobileCard);
        var email = EmailAuthManager;
        Scope.OnBack(email.goToMobileBtn, email.goToLoginBtn, email.goToLoginFromForgot, email.goToChangeEmailBtn, email.gotToLoginGoogle);
        foreach (var row in this.GetLogicalDescendants().OfType<TermsRow>())
        {
            row.termsLink.OnClick(policyPopUp.ClickOnTandC);
            row.privacyLink.OnClick(policyPopUp.ClickOnPrivacy);
        }
    }

    public EmailLoginManager EmailLogin => EmailAuthManager;

    protected override void Start() => versionChecker.Check();
}
