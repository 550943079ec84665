using Zuv.Core.Backend;

namespace Zuv.Shell.Lobby;

/// <summary>The answer of the internal-ads call.</summary>
public sealed class GetInaternalAdsRoot : Envelope<GetInaternalAdsData>;

/// <summary>The platform's own ads; the lobby shows the first.</summary>
public sealed class GetInaternalAdsData
{
    public string? isInternalAdsConfig;
    public List<GetInaternalAdsInternalAd>? internalAds;
}

/// <summary>One ad.</summary>
public sealed class GetInaternalAdsInternalAd
{
    public string? _id;

    /// <summary>The address of the banner's picture.</summary>
    public string? inetrnalAdsBanner;

    public string? inetrnalAdsBannerKey;
    public string? startDate;
    public string? expireDate;
    public bool isActive;
    public string? gameId;
    public bool isRedirectToGameScreen;
    public string? createAdminId;
    public string? updateAdminId;
    public int numericId;
    public string? createdAt;
    public string? updatedAt;
    public string? redirectToScreen;
}
