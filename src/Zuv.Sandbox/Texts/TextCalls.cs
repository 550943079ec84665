using Microsoft.AspNetCore.Http;
using Zuv.Sandbox.Catalogue;
using Zuv.Sandbox.Hosting;
using Zuv.Sandbox.Http;
using Zuv.Sandbox.Money;
using Zuv.Sandbox.Storage;

namespace Zuv.Sandbox.Texts;

/// <summary>Serves the HTML files of this folder: the sample policies and each game's rules.</summary>
internal sealed class TextCalls : IFeature
{
    public void Map(Routes routes)
    {
        // These two are read before signing in.
        routes.Post("rodEdu/termsAndCondition/getTermsAndCondition", Access.App, _ => Policy("terms", "Terms And Conditions"));
        routes.Post("rodEdu/privacyPolicy/getPrivacyPolicy", Access.App, _ => Policy("privacy", "Privacy Policy"));

        routes.Post("rodEdu/referAndEarnBonusRules/getReferAndEarnBonusRules", Access.Player, _ => Policy("referrals", "Referral Rules"));
        routes.Post("rodEdu/fairPlayPolicy", Access.Player, _ =>
            Envelope.Success("Policy found.", new { _id = Ids.Of("text/fair-play"), fairPlayPolicy = Read("fair-play") }));
        routes.Post("rodEdu/howToPlay/getHowToPlay", Access.Player, call => HowToPlay(call.Game));
    }

    private static IResult Policy(string name, string title) =>
        Envelope.Success("Policy found.", new { _id = Ids.Of($"text/{name}"), title, description = Read(name) });

    private static IResult HowToPlay(Game game) => Envelope.Success("Rules found.", new
    {
        _id = Ids.Of($"text/{game.Id}"),
        title = game.Title,
        gameId = game.Id,
        howToPlay = new { value = Read(game.ServerPath) + Read("tables") },
    });

    private static string Read(string name)
    {
        using var file = new StreamReader(typeof(TextCalls).Assembly.GetManifestResourceStream(typeof(TextCalls), name + ".html")!);
        return file.ReadToEnd()
            .Replace("{ReferralBonus}", $"{Paise.ToRupees(Tariff.ReferralBonus)}")
            .Replace("{SignUpBonus}", $"{Paise.ToRupees(Tariff.SignUpBonus)}")
            .Replace("{CommissionPercent}", $"{Tariff.CommissionPercent}");
    }
}
