/*
 * Checks the fields of an Aadhaar or PAN form, builds a Card from them and hands it to CardStore.
 * Map sends first submissions and update requests to the same two methods, and isUpdate carries
 * the difference through to the store. Every check in this class throws a Refusal before
 * cards.Submit is entered, so a form that fails one of them leaves no card behind. Both methods
 * share DateOfBirth, which also enforces the minimum age.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Http;
using Zuv.Sandbox.Hosting;
using Zuv.Sandbox.Http;

namespace Zuv.Sandbox.Kyc;

/// <summary>Takes a player's identity cards, and shows their pictures to nobody else.</summary>
internal sealed partial class KycCalls(CardStore cards, TimeProvider clock) : IFeature
{
    private const int AdultAge = 18;

    public void Map(Routes routes)
    {
        routes.Post("userKYC/aadharCard", Access.Player, call => SubmitAadhaar(call, isUpdate: false));
        routes.Post("rodEdu/userKYCUpdateRequest/aadharCard", Access.Player, call => SubmitAadhaar(call, isUpdate: true));
        routes.Post("rodEdu/userKYC/panCard", Access.Player, call => SubmitPan(call, isUpdate: false));
        routes.Post("rodEdu/userKYCUpdateRequest/panCard", Access.Player, call => SubmitPan(call, isUpdate: true));
        // The lookup takes the caller's own id besides the picture's, and a null result becomes a
        // 404.
        routes.Get(Card.PicturePath, Access.Token, call =>
            Results.Bytes(cards.PictureOf(call.Player.Id, call["id"]) ?? throw new Refusal("No such picture.", 404), "image/jpeg"));
    }

    /// <summary>
    /// Expects the spaces to be gone, which SubmitAadhaar sees to. Unlike $, \z does not let a
    /// trailing newline through.
    /// </summary>
    [GeneratedRegex(@"^[1-9][0-9]{11}\z")]
    private static partial Regex AadhaarNumber();

    /// <summary>
    /// ABCDE1234F passes, but abcde1234f does not, because SubmitPan neither trims the text nor
    /// changes its case.
    /// </summary>
    [GeneratedRegex(@"^[A-Z]{5}[0-9]{4}[A-Z]\z")]
    private static partial Regex PanNumber();

    private IResult SubmitAadhaar(Call call, bool isUpdate)
    {
        // The card prints its number in groups of four.
        var number = call["aadharCardNumber"].Replace(" ", "");
        if (!AadhaarNumber().IsMatch(number))
            throw new Refusal("An Aadhaar number has 12 digits and does not begin with 0.");
        if (call.Jpeg("userKYCAadharCardFrontImage") is not { } front || call.Jpeg("userKYCAadharCardBackImage") is not { } back)
            throw new Refusal("Pictures of both sides are required.");

        cards.Submit(new(call.Player.Id, CardKind.Aadhaar, number, call.Required("aadharName", "name"), DateOfBirth(call)), front, back, isUpdate);
        return Envelope.Success("Aadhaar card submitted for review.");
    }

    private IResult SubmitPan(Call call, bool isUpdate)
    {
        if (!PanNumber().IsMatch(call["panCardNumber"]))
            throw new Refusal("Please enter a valid PAN number.");

        var card = new Card(call.Player.Id, CardKind.Pan, call["panCardNumber"], call.Required("panName", "name"), DateOfBirth(call));
        cards.Submit(card, call.Jpeg("userKYCPanCardImage"), null, isUpdate);
        return Envelope.Success("PAN card submitted for review.");
    }

    /// <summary>
    /// Returns the client's own text, not a reformatted date, once it has parsed. The limit is
    /// today's local date less 18 years, inclusive, so a player may submit from the eighteenth
    /// birthday on.
    /// </summary>
    private string DateOfBirth(Call call)
    {
        if (!DateTime.TryParseExact(call["dateOfBirth"], "dd-MM-yyyy", CultureInfo.InvariantCulture, DateTimeStyles.None, out var born))
            throw new Refusal("Please enter a valid date of birth.");
        return born <= clock.GetLocalNow().Date.AddYears(-AdultAge) ? call["dateOfBirth"] : throw new Refusal($"You must be {AdultAge} or older.");
    }
}
