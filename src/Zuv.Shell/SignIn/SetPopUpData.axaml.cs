using Zuv.Core.Backend;
using Zuv.Engine;

namespace Zuv.Shell.SignIn;

/// <summary>The pop-up in which a player reads the terms or the privacy policy before signing in. It opens once the text is there.</summary>
public sealed partial class SetPopUpData : Component
{
    public SetPopUpData()
    {
        InitializeComponent();
        descriptionText.Filled += () =>
        {
            ReSetScroll();
            popUp.Open();
        };
    }

    private static URLConfig Urls => URLConfig.Instance;

    // The dialog's frame shows the title.
    public string? titalText
    {
        get => popUp.Title;
        set => popUp.Title = value;
    }

    public void ClickOnTandC() => OpenTandCPopUp(Urls.BaseURL + Urls.GetTermsCondition, "Terms And Conditon");

    public void ClickOnPrivacy() => OpenTandCPopUp(Urls.BaseURL + Urls.GetPrivacyPolicy, "Privacy Policy");

    public void OpenTandCPopUp(string url, string title)
    {
        OnPolicyShow(url);
        titalText = title;
    }

    public void OnPolicyShow(string? policyType) => GetPolicyFromServerFunc(policyType);

    public void GetPolicyFromServerFunc(string? PolicyUrl) => descriptionText.Load(PolicyUrl, body: null, isPolicy: true);

    // A frame later, when the new text has been laid out.
    public void ReSetScroll() => Scope.Invoke(descriptionText.ScrollToTop, 0);
}
