/*
 * Takes the Aadhaar and PAN forms through their life: refused while incomplete, locked while under
 * review, and open again for an update once approved. Submit taps the button and returns the
 * toast, which is how the tests learn which check stopped them, and CanUse tells whether a control
 * is locked. What was really sent is read from the requests that the sandbox backend received. A
 * new decision shows only after the profile is refreshed, which AwaitApproval does.
 */
using Avalonia.Controls;
using Zuv.Account.Forms;
using Zuv.Testing;

namespace Zuv.Account.Tests.Kyc;

public sealed class KycTests : IDisposable
{
    private const string Update = "rodEdu/userKYCUpdateRequest/aadharCard";

    /// <summary>
    /// Each test begins at the KYC hub, with no card submitted.
    /// </summary>
    private readonly TestApp app = TestApp.InLobby().Open("WalletButton", "VerifyKYCButton");

    public void Dispose() => app.Dispose();

    [Fact]
    public void An_Aadhaar_card_is_submitted_locked_while_pending_and_updated_afterwards()
    {
        app.Screenshot("kyc/hub");
        app.Open("AdharCardKycButton").Screenshot("kyc/aadhaar-empty");
        // Submit names only the first thing that is missing, so filling the fields one by one
        // walks through the checks in their order.
        Assert.Equal("Please Enter Valid Aadharcard Number.", Submit());
        app.Type("AadharcardNumberInput", "234523452345");
        Assert.Equal("Please Enter Valid Name.", Submit());
        app.Type("NameAsperAadhar", "Asha Rao");
        Assert.Equal("Please Enter Valid Date-Of-Birth.", Submit());
        PickDate(1990, 9, 5);
        app.Pick("BrowseFrontImageButton", MoneyForms.SomePicture);
        Assert.Equal("Please upload back side image.", Submit());
        // The address is in the log by now although no request has gone out: the count of one
        // further down includes only the complete form.
        Assert.Contains(app.Log, entry => entry.Message == app.Sandbox.Address + "userKYC/aadharCard");
        app.Pick("BrowseBackImageButton", MoneyForms.SomePicture);
        // The answer is held back while the button is pressed again and Enter follows, so the form
        // itself has to stop the repeats, without help from the busy overlay.
        app.PressTwice("SubmitDataButton", "userKYC/aadharCard");
        // Taken, the form is locked at once, before any profile: a second Submit cannot go out.
        Assert.Equal("Aadhaar card submitted for review.", app.Toast);
        // The picture buttons are made read-only, while the text field and the submit button are
        // disabled.
        Assert.Equal((false, true, false), (CanUse("AadharcardNumberInput"), app.Find<PictureButton>("BrowseFrontImageButton").IsReadOnly, CanUse("SubmitDataButton")));
        app.Screenshot("kyc/aadhaar-sent");
        Submit();
        // Parts are compared in order. The date goes out as day-month-year, and the pictures get
        // fixed names whatever the picked file was called.
        Assert.Equal(
            [
                "aadharName=Asha Rao", "dateOfBirth=05-09-1990", "aadharCardNumber=234523452345", "isAutomaticVerify=false",
                "userKYCAadharCardFrontImage@FrontImage.jpg", "userKYCAadharCardBackImage@BackImage.jpg",
            ],
            Assert.Single(app.Backend.Received("userKYC/aadharCard")).Parts());

        // In a new run the form is made after the profile has arrived.
        app.SignIn().Open("WalletButton", "VerifyKYCButton");
        Assert.Equal(("View", "Verify"), (app.Text("AadharcardButtonText"), app.Text("PanCardButtonText")));
        app.Open("AdharCardKycButton").Screenshot("kyc/aadhaar-pending");
        // Both sides show their pictures again, this time from the profile and not from a picked
        // file.
        Assert.Equal(2, app.Visible<PictureButton>().Count(side => side.Picture is not null));
        Assert.Equal((false, false, false), (CanUse("NameAsperAadhar"), CanUse("UpdateKycButton"), CanUse("SubmitDataButton")));

        AwaitApproval("AdharCardKycButton");
        // Approval unlocks only the update button. The fields stay closed until it is tapped.
        Assert.Equal((false, true, false), (CanUse("NameAsperAadhar"), CanUse("UpdateKycButton"), CanUse("SubmitDataButton")));
        app.Open("UpdateKycButton").Type("NameAsperAadhar", "Asha R Rao");
        // An update needs new pictures of both sides, even though the approved record already has
        // its own.
        Assert.Equal("Please upload front side image.", Submit());
        app.Pick("BrowseFrontImageButton", MoneyForms.SomePicture);
        app.Pick("BrowseBackImageButton", MoneyForms.SomePicture);

        // A profile that brings the same record leaves the edit alone.
        app.RefreshInLobby().Open("WalletButton", "VerifyKYCButton", "AdharCardKycButton");
        Assert.Equal("Asha R Rao", app.Find<TextBox>("NameAsperAadhar").Text);

        // An accepted update ends the edit, also with a backend that keeps the card as it was until the update is reviewed;
        // the record shown then holds none of the pictures picked for the update.
        app.Backend.Answer(Update, """{"statusCode":200,"message":"Update requested."}""");
        Assert.Equal("Update requested.", Submit());
        Assert.Contains("aadharName=Asha R Rao", app.Backend.Last(Update).Parts());
        app.RefreshInLobby().Open("WalletButton", "VerifyKYCButton", "AdharCardKycButton");
        // The canned answer stored nothing, so the profile still brings the old name, and the form
        // must show that and not the edit.
        Assert.Equal(("Asha Rao", false, false), (app.Find<TextBox>("NameAsperAadhar").Text, CanUse("NameAsperAadhar"), CanUse("SubmitDataButton")));
        Assert.Equal("Please upload front side image.", app.Open("UpdateKycButton").Open("SubmitDataButton").Toast);

        app.Backend.Restore(Update);
        app.Pick("BrowseFrontImageButton", MoneyForms.SomePicture);
        app.Pick("BrowseBackImageButton", MoneyForms.SomePicture);
        Assert.Equal("Aadhaar card submitted for review.", Submit());
        // One request got the canned answer and one reached the sandbox; both count as received.
        Assert.Equal(2, app.Backend.Received(Update).Count);
        Assert.DoesNotContain(app.Log, entry => entry.Message.Contains("234523452345"));
    }

    /// <summary>
    /// Covers what differs from the Aadhaar form: the number's pattern, the optional picture and
    /// the way back from a refusal.
    /// </summary>
    [Fact]
    public void A_PAN_card_must_match_the_pattern_and_needs_no_picture()
    {
        const string Create = "rodEdu/userKYC/panCard";
        app.Open("PanCardKycButton");
        Assert.Equal("Please Enter Valid Name as per PAN card.", Submit());
        app.Type("NameAsPerPAN", "Asha Rao");
        // Wrong in turn are the lower case, the trailing space, and four letters with five digits,
        // which has the right length. The valid number comes last because the rest of the test
        // submits it.
        foreach (var number in new[] { "pqrst6789z", "PQRST6789Z ", "PQRS56789Z", "PQRST6789Z" })
        {
            app.Type("PANNumber", number);
            // The complaint about the date proves that the number has passed.
            Assert.Equal(number == "PQRST6789Z" ? "Please Enter Valid Date-Of-Birth." : "Please Enter Valid PAN Number.", Submit());
        }

        PickDate(2000, 2, 29);
        app.Backend.Answer(Create, """{"statusCode":400,"msg":"Unknown PAN","message":"Refused"}""", 400);
        // With both texts in the answer "msg" wins over "message". A refusal leaves the form open,
        // so that the player can correct it.
        Assert.Equal(("Unknown PAN", true, true), (Submit(), CanUse("PANNumber"), CanUse("SubmitDataButton")));
        app.Backend.Restore(Create);
        Assert.Equal(("PAN card submitted for review.", false, false), (Submit(), CanUse("PANNumber"), CanUse("SubmitDataButton")));
        Submit();
        // These are the refused request and the accepted one. The Submit just before, on the
        // locked form, sent nothing.
        Assert.Equal(2, app.Backend.Received(Create).Count);
        Assert.Equal(["panCardNumber=PQRST6789Z", "panName=Asha Rao", "dateOfBirth=29-02-2000"], app.Backend.Last(Create).Parts());
        app.RefreshInLobby().Open("WalletButton", "VerifyKYCButton", "PanCardKycButton");
        Assert.Equal((false, false), (CanUse("UpdateKycButton"), CanUse("SubmitDataButton")));

        AwaitApproval("PanCardKycButton");
        app.Open("UpdateKycButton").Pick("BrowseImageButton", MoneyForms.SomePicture);
        app.Screenshot("kyc/pan");
        Submit();
        // The picture is the last part of the form, and the card's only picture goes out under the
        // front side's name.
        Assert.Equal("userKYCPanCardImage@FrontImage.jpg", app.Backend.Last("rodEdu/userKYCUpdateRequest/panCard").Parts()[^1]);
        Assert.DoesNotContain(app.Log, entry => entry.Message.Contains("PQRST6789Z"));
    }

    private string? Submit() => app.Open("SubmitDataButton").Toast;

    /// <summary>
    /// The effective state also counts disabled parents, so a form locked as a whole reads as
    /// locked here.
    /// </summary>
    private bool CanUse(string control) => app.Find<Control>(control).IsEffectivelyEnabled;

    private void PickDate(int year, int month, int day)
    {
        // Years are listed from the present one backwards, so the index is the distance from now:
        // with the clock in 2026, 1990 is entry 36.
        app.Open("DateOfBirthInput").Choose("Year", app.Stage.Now.Year - year);
        // Months count from 0, which makes September entry 8.
        app.Choose("Month", month - 1);
        app.Open($"{day}").Screenshot("kyc/calendar");
        app.Tap("Set Date");
    }

    /// <summary>Waits out the review, and comes back to the form with a fresh profile.</summary>
    private void AwaitApproval(string form)
    {
        // The wait has to come before the refresh, or the profile would still bring the card as
        // pending.
        app.Wait(20);
        app.RefreshInLobby().Open("WalletButton", "VerifyKYCButton", form);
    }
}
