using Zuv.Sandbox.Hosting;

namespace Zuv.Sandbox.Kyc;

/// <summary>The identity cards that a player can submit.</summary>
public enum CardKind
{
    Aadhaar,
    Pan,
}

/// <summary>A submitted identity card. Its pictures are named by their ids.</summary>
public sealed record Card(string PlayerId, CardKind Kind, string Number, string Name, string DateOfBirth)
{
    public const string PicturePath = "rodEdu/userKYC/picture";

    public string? FrontPicture { get; init; }

    public string? BackPicture { get; init; }

    public bool IsPending { get; init; }

    /// <summary>The card as its owner's client reads it.</summary>
    public object Describe(OwnAddress address)
    {
        string? AddressOf(string? picture) => picture is null ? null : address.Of($"{PicturePath}?id={picture}");

        var status = IsPending ? "Pending" : "Approved";
        return Kind == CardKind.Pan
            ? new { userId = PlayerId, status, dateOfBirth = DateOfBirth, panCardNumber = Number, panName = Name, panCardImage = AddressOf(FrontPicture) }
            : new
            {
                userId = PlayerId,
                status,
                dateOfBirth = DateOfBirth,
                aadharCardNumber = long.Parse(Number),
                aadharName = Name,
                aadharCardFrontImage = AddressOf(FrontPicture),
                aadharCardBackImage = AddressOf(BackPicture),
            };
    }
}
