namespace Zuv.Core.Session;

/// <summary>An identity card that the player has submitted for verification.</summary>
public abstract class KycCard
{
    public string? _id;
    public string? userId;
    public string? dateOfBirth;

    /// <summary>"Pending" while the card is being checked, which locks its form.</summary>
    public string? status;

    public int numericId;
    public DateTime createdAt;
    public DateTime updatedAt;
}

/// <summary>The player's PAN card.</summary>
public sealed class UserKycPanCard : KycCard
{
    public string? panCardNumber;
    public string? panName;
    public string? panCardImage;
    public string? panCardImageKey;
}

/// <summary>The player's Aadhaar card.</summary>
public sealed class UserKycAadharCard : KycCard
{
    public long aadharCardNumber;
    public string? aadharName;
    public string? aadharCardFrontImage;
    public string? aadharCardFrontImageKey;
    public string? aadharCardBackImage;
    public string? aadharCardBackImageKey;
    public bool isAutomaticVerify;
}

/// <summary>A request to change a card; the client reads nothing of it.</summary>
public sealed class KycDocument;
