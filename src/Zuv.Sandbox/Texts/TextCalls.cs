/*
 * Serves texts embedded in the assembly as HTML resources. Policy and HowToPlay give a text its id
 * and envelope; both get the content from Read, which loads the resource on each call and fills in
 * the placeholders listed in Figures. The figures themselves are computed once, when the class is
 * initialised.
 */
using Microsoft.AspNetCore.Http;
using Zuv.Sandbox.Catalogue;
using Zuv.Sandbox.Games.Ludo;
using Zuv.Sandbox.Games.Snakes;
using Zuv.Sandbox.Games.Tables;
using Zuv.Sandbox.Hosting;
using Zuv.Sandbox.Http;
using Zuv.Sandbox.Money;
using Zuv.Sandbox.Storage;

namespace Zuv.Sandbox.Texts;

/// <summary>Serves the HTML files of this folder: the sample policies and each game's rules.</summary>
internal sealed class TextCalls : IFeature
{
    // The figures that the texts quote, taken from where they are in force so that the texts cannot tell otherwise.
    private static readonly Dictionary<string, string> Figures = new()
    {
        ["{ReferralBonus}"] = $"{Paise.ToRupees(Tariff.ReferralBonus)}",
        ["{SignUpBonus}"] = $"{Paise.ToRupees(Tariff.SignUpBonus)}",
        ["{CommissionPercent}"] = $"{Tariff.CommissionPercent}",
        ["{TurnSeconds}"] = $"{Pace.Turn}",
        ["{ExtraTimeSeconds}"] = $"{Pace.ExtraTime}",
        ["{DiceMinutes}"] = $"{LudoRules.DiceMinutes}",
        ["{DealtNumbers}"] = $"{LudoRules.DealtNumbers}",
        ["{LudoHomeBonus}"] = $"{LudoRules.HomeBonus}",
        ["{TieBreakPoints}"] = $"{LudoRules.TieBreakPoints}",
        ["{SnakesMoves}"] = $"{SnakesRules.TotalMoves}",
        ["{SnakesHomeBonus}"] = $"{SnakesRules.HomeBonus}",
    };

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

    /// <summary>
    /// The name is both the seed of the id and the file to read: "terms" gives the id of
    /// "text/terms" and the content of terms.html.
    /// </summary>
    private static IResult Policy(string name, string title) =>
        Envelope.Success("Policy found.", new { _id = Ids.Of($"text/{name}"), title, description = Read(name) });

    /// <summary>
    /// The game's own rules come first, then the text shared by the games. ServerPath doubles as a
    /// file name, so a game needs an embedded HTML file called after it.
    /// </summary>
    private static IResult HowToPlay(Game game) => Envelope.Success("Rules found.", new
    {
        _id = Ids.Of($"text/{game.Id}"),
        title = game.Title,
        gameId = game.Id,
        howToPlay = new { value = Read(game.ServerPath) + Read("tables") },
    });

    private static string Read(string name)
    {
        // The type argument puts its namespace before the name, so "terms" looks for
        // Zuv.Sandbox.Texts.terms.html, with case mattering. A missing resource yields null, and
        // StreamReader throws.
        using var file = new StreamReader(typeof(TextCalls).Assembly.GetManifestResourceStream(typeof(TextCalls), name + ".html")!);
        // Replaces one placeholder after another in all its places. One that Figures does not list
        // stays in the text with its braces.
        return Figures.Aggregate(file.ReadToEnd(), (text, figure) => text.Replace(figure.Key, figure.Value, StringComparison.Ordinal));
    }
}
