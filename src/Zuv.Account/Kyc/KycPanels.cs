using Zuv.Core.Panels;
using Zuv.Core.Session;

namespace Zuv.Account.Kyc;

/// <summary>The three KYC panels. The last profile is kept for those that have not been made yet.</summary>
public sealed class KycPanels
{
    private UserData profile = new();
    private KYCHandler? hub;
    private AadharCardKYCHandler? aadhaar;
    private PanCardKYCHandler? pan;

    public KYCHandler KYCHandler => hub ??= Tell(new KYCHandler());

    public AadharCardKYCHandler AadharcardKycHandler => aadhaar ??= Tell(new AadharCardKYCHandler());

    public PanCardKYCHandler PancardKycHandler => pan ??= Tell(new PanCardKYCHandler());

    /// <summary>Hands the records of a fresh profile to the panels.</summary>
    public void HandOver(UserData user)
    {
        profile = user;
        hub?.ShowProfile(user);
        aadhaar?.ShowProfile(user);
        pan?.ShowProfile(user);
    }

    private T Tell<T>(T panel) where T : KycPanel
    {
        panel.ShowProfile(profile);
        return panel;
    }
}

/// <summary>A panel that fetches nothing, and shows what the lobby's profile says of the player's cards.</summary>
public abstract class KycPanel : BaseOptionPanel
{
    public abstract void ShowProfile(UserData user);
}
