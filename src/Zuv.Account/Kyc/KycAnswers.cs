using Zuv.Core.Backend;

namespace Zuv.Account.Kyc;

/// <summary>The answer to a submitted card.</summary>
public abstract class KycAnswer<T> : Envelope<T>
{
    /// <summary>Why a field was refused.</summary>
    public string? msg;
}

/// <summary>What the backend notes about each submission.</summary>
public abstract class KycSubmission
{
    public string? _id;
    public string? id;
    public string? userId;
    public string? status;
    public bool isAutomaticVerify;
    public int numericId;
}

/// <summary>The answer to an Aadhaar card.</summary>
public sealed class AadharCardRoot : KycAnswer<AadharCardData>;

/// <summary>An Aadhaar card as it was stored.</summary>
public sealed class AadharCardData : KycSubmission
{
    public string? aadharName;
    public string? dateOfBirth;
    public long aadharCardNumber;
    public string? aadharCardFrontImage;
    public string? aadharCardFrontImageKey;
    public string? aadharCardBackImage;
    public string? aadharCardBackImageKey;
    public DateTime createdAt;
    public DateTime updatedAt;
}

/// <summary>The answer to a PAN card.</summary>
public sealed class PanCardKycRoot : KycAnswer<PanCardKycData>;

/// <summary>The request that a PAN card was stored as.</summary>
public sealed class PanCardKycData : KycSubmission
{
    public bool isUpdateAadharCard;
    public PanCardKycUpdateKYCDetails? updateKYCDetails;
    public string? createdAt;
    public string? updatedAt;
}

/// <summary>The new details of a PAN card.</summary>
public sealed class PanCardKycUpdateKYCDetails
{
    public string? panCardImage;
    public string? panCardImageKey;
    public string? panCardNumber;
    public string? dateOfBirth;
    public string? panName;
}
