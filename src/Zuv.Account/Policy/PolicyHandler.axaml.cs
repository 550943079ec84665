using Zuv.Core.Panels;

namespace Zuv.Account.Policy;

/// <summary>Shows the policy or the game's rules at the address that it is handed.</summary>
public sealed partial class PolicyHandler : BaseOptionPanel
{
    public PolicyHandler() => InitializeComponent();

    public static string ConvertHtmlToRichText(string? html) => HtmlText.ToRichText(html);

    public override void OnPolicyShow(string policyType, bool isPolicy) => GetPolicyFromServerFunc(policyType, isPolicy);

    public void GetPolicyFromServerFunc(string? url, bool isPolicy) => PolicyContent.Load(url, new { gameId = Session.selectedGameId }, isPolicy);
}
