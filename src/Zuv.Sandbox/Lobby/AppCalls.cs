/*
 * Answers three lobby calls from the sandbox options, the Tariff constants and a fixed banner,
 * without reading anything from the call. Map binds each route to a method that wraps an anonymous
 * object in a success envelope.
 */
using Microsoft.AspNetCore.Http;
using Zuv.Sandbox.Hosting;
using Zuv.Sandbox.Http;
using Zuv.Sandbox.Money;
using Zuv.Sandbox.Storage;

namespace Zuv.Sandbox.Lobby;

/// <summary>What is the same for every player: the latest release, the money limits and the banner.</summary>
internal sealed class AppCalls(SandboxOptions options, OwnAddress address) : IFeature
{
    public void Map(Routes routes)
    {
        routes.Post("rodEdu/zuvRelease/getLestestVersion", Access.App, _ => LatestRelease(options.Release));
        routes.Post("rodEdu/settingConfig/getConfig", Access.Player, _ => Configuration());
        routes.Post("rodEdu/internalAds/getInaternalAds", Access.Player, _ => Banners());
    }

    /// <summary>
    /// Limits leave as rupees: LeastDeposit is 10 * 100 = 1,000 paise and goes out as 10.
    /// CommissionPercent is a percentage, not an amount, so it is not converted.
    /// </summary>
    private static IResult Configuration() => Envelope.Success("Configuration found.", new
    {
        CONFIG = new
        {
            SIGNUP_CASH = Paise.ToRupees(Tariff.SignUpCash),
            SIGNUP_BONUS = Paise.ToRupees(Tariff.SignUpBonus),
            MINIMUM_ADD_CASH = Paise.ToRupees(Tariff.LeastDeposit),
            MAXIMUM_ADD_CASH = Paise.ToRupees(Tariff.MostDeposit),
            MINIMUM_WITHDRAW_CASH = Paise.ToRupees(Tariff.LeastWithdrawal),
            MAXIMUM_WITHDRAW_CASH = Paise.ToRupees(Tariff.MostWithdrawal),
            PLATFORM_COMMISSION = Tariff.CommissionPercent,
        },
    });

    /// <summary>
    /// Without a store address the link falls back to the sandbox's own health address. The id is
    /// derived from the release number, so a new number also means a new id.
    /// </summary>
    private IResult LatestRelease(Release release) => Envelope.Success("Release found.", new
    {
        _id = Ids.Of($"release/{release.Number}"),
        releaseNumber = release.Number,
        releaseNote = release.Note,
        redirecrUrl = release.StoreAddress ?? address.Of("health"),
        rolloutStage = release.IsForced ? "Force Fully" : "Optional",
        isActive = true,
    });

    /// <summary>
    /// The property names, odd spellings included, name the response's fields, so renaming one
    /// changes what clients receive.
    /// </summary>
    private IResult Banners() => Envelope.Success("Banners found.", new
    {
        internalAds = new[]
        {
            new { _id = Ids.Of("banner/referral"), inetrnalAdsBanner = address.Of("pictures/banner-referral.png"), isActive = true },
        },
    });
}
