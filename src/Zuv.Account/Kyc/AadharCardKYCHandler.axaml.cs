/*
 * Shows the player's stored Aadhaar record or takes the details of a new one, and sends them with
 * a JPEG of each side. ShowProfile picks the state: without a card the fields open at once, with
 * one they stay read-only until the update button reopens them. SubmitData checks the fields and
 * pictures, then UpdateAadharKYC builds the form and passes it to KycForm.Submit, which calls Lock
 * once an answer has status code 200.
 */
using System.Globalization;
using Avalonia.Controls;
using Zuv.Core.Backend;
using Zuv.Core.Overlays;
using Zuv.Core.Session;
using Zuv.Engine;
using Zuv.Platform;

namespace Zuv.Account.Kyc;

/// <summary>The form of the Aadhaar card, which needs pictures of both sides.</summary>
public sealed partial class AadharCardKYCHandler : KycForm
{
    private readonly CardSide front;
    private readonly CardSide back;

    public AadharCardKYCHandler()
    {
        InitializeComponent();
        front = new CardSide(Scope, BrowseFrontImageButton, "FrontImage upload Successfully");
        back = new CardSide(Scope, BrowseBackImageButton, "BackImage upload Successfully");
        UpdateKycButton.OnClick(ResetFieldsForCreateKyc);
        SubmitDataButton.OnClick(SubmitData);
        SubmitDataButton.Submits(this);
    }

    private Button SubmitDataButton => actions.SubmitDataButton;

    private Button UpdateKycButton => actions.UpdateKycButton;

    public override void ShowProfile(UserData user)
    {
        // The flag decides, so a record that comes with a false flag is ignored. With a true flag
        // and a null record, the fields open as for a new card, but IsShowOnly is true and the
        // submission takes the update path.
        var card = user.isUserKYCAadharCardExists ? user.userKycAadharCard : null;
        if (KeepsEdit(card))
            return;
        // Set before the branches below, because BeginEdit copies it: only an existing record
        // counts as being edited and is kept by KeepsEdit when the same record comes again.
        IsShowOnly = user.isUserKYCAadharCardExists;
        // Comes before either branch, since both read actions.IsPending, and since it sets the
        // submit button that they then override.
        actions.Show(IsShowOnly, card);
        if (card is null)
            ResetFieldsForCreateKyc();
        else
            setAdharcardKycDetailsAsync(card);
    }

    /// <summary>Opens the form for a new card, or for an update of the one on show.</summary>
    public void ResetFieldsForCreateKyc()
    {
        SetReadOnly(false);
        // Showing a record turned this button off, so reopening the form has to turn it on again,
        // except while the card is pending.
        SubmitDataButton.IsEnabled = !actions.IsPending;
        BeginEdit();
    }

    /// <summary>Shows a record, which cannot be sent again until the player asks to update it; its pictures follow as they load.</summary>
    private void setAdharcardKycDetailsAsync(UserKycAadharCard userKycAadharCard)
    {
        SetReadOnly(true);
        SubmitDataButton.IsEnabled = false;
        AadharcardNumberInput.Text = userKycAadharCard.aadharCardNumber.ToString(CultureInfo.InvariantCulture);
        (NameAsperAadhar.Text, DateOfBirthInput.Text) = (userKycAadharCard.aadharName, userKycAadharCard.dateOfBirth ?? "");
        // ShowStored also sets Jpeg to null, so an update needs both sides picked anew; a stored
        // picture on show does not satisfy SubmitData.
        front.ShowStored(userKycAadharCard.aadharCardFrontImage);
        back.ShowStored(userKycAadharCard.aadharCardBackImage);
        if (!actions.IsPending)
            Log.Warning("userKycAadharCard.status : " + userKycAadharCard.status);
    }

    /// <summary>
    /// Reached from Submit after a 200, when the edit flag is already cleared. The next ShowProfile
    /// therefore gets past KeepsEdit and sets the buttons afresh.
    /// </summary>
    protected override void Lock()
    {
        SetReadOnly(true);
        SubmitDataButton.IsEnabled = UpdateKycButton.IsEnabled = false;
    }

    private void SetReadOnly(bool isReadOnly)
    {
        AadharcardNumberInput.IsEnabled = NameAsperAadhar.IsEnabled = DateOfBirthInput.IsEnabled = !isReadOnly;
        BrowseFrontImageButton.IsReadOnly = BrowseBackImageButton.IsReadOnly = isReadOnly;
    }

    private void SubmitData()
    {
        var isFilled = Checks.Pass(
            (AadharcardNumberInput.Value == "", "Please Enter Valid Aadharcard Number."),
            (NameAsperAadhar.Value == "", "Please Enter Valid Name."),
            (DateOfBirthInput.Text == "", NoDateOfBirth));
        if (!isFilled)
            return;
        var path = SubmissionPath(Urls.AadharCard, Urls.UpdateAdharKyc);
        // Passing means that neither Jpeg is null, which is what the two null-forgiving operators
        // rely on.
        if (Checks.Pass((front.Jpeg is null, "Please upload front side image."), (back.Jpeg is null, "Please upload back side image.")))
            UpdateAadharKYC(path, front.Jpeg!, back.Jpeg!);
    }

    private void UpdateAadharKYC(string path, byte[] frontJpeg, byte[] backJpeg)
    {
        var call = new ApiCall(path)
        {
            Form =
            [
                FormSection.Text("aadharName", NameAsperAadhar.Text),
                DateOfBirth(DateOfBirthInput),
                FormSection.Text("aadharCardNumber", AadharcardNumberInput.Text),
                FormSection.Text("isAutomaticVerify", "false"),
                FormSection.Jpeg("userKYCAadharCardFrontImage", frontJpeg, "FrontImage.jpg"),
                FormSection.Jpeg("userKYCAadharCardBackImage", backJpeg, "BackImage.jpg"),
            ],
            LogLabel = "",
            TransferErrorLabel = "Res_check + UpdateAadharKYC  Error: ",
        };
        Submit<AadharCardRoot>(call, answer => answer.message ?? answer.msg);
    }
}
