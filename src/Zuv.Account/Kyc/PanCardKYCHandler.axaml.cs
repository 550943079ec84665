/*
 * Shows the player's stored PAN record or takes new details, and sends them with a picture if one
 * was picked. ShowProfile chooses between the two on each profile, unless KeepsEdit finds that the
 * player is editing the same record. SubmitData checks the fields, and UpdatePanKYC builds the
 * form, takes the create or update path from IsShowOnly and leaves sending and locking to
 * KycForm.Submit.
 */
using System.Text.RegularExpressions;
using Avalonia.Controls;
using Zuv.Core.Backend;
using Zuv.Core.Overlays;
using Zuv.Core.Session;
using Zuv.Engine;
using Zuv.Platform;

namespace Zuv.Account.Kyc;

/// <summary>The form of the PAN card, whose picture is optional.</summary>
public sealed partial class PanCardKYCHandler : KycForm
{
    private readonly CardSide picture;

    public PanCardKYCHandler()
    {
        InitializeComponent();
        picture = new CardSide(Scope, BrowseImageButton, "FrontImage upload Successfully");
        UpdateDataButton.OnClick(ResetFieldsForKyc);
        SubmitDataButton.OnClick(SubmitData);
        SubmitDataButton.Submits(this);
    }

    private Button SubmitDataButton => actions.SubmitDataButton;

    private Button UpdateDataButton => actions.UpdateKycButton;

    public override void ShowProfile(UserData user)
    {
        var card = user.isUserKYCPanCardExists ? user.userKycPanCard : null;
        if (KeepsEdit(card))
            return;
        // Has to be set before ResetFieldsForKyc runs, because BeginEdit copies it to tell an edit
        // of a stored record from a new card.
        IsShowOnly = user.isUserKYCPanCardExists;
        actions.Show(IsShowOnly, card);
        if (card is null)
            ResetFieldsForKyc();
        else
            SetPanCardDetailsAsync(card);
    }

    /// <summary>Opens the form for a new card, or for an update of the one on show.</summary>
    public void ResetFieldsForKyc()
    {
        SetReadOnly(false);
        BeginEdit();
    }

    /// <summary>
    /// Five capitals, four digits and one capital: "ABCDE1234F" matches, "abcde1234f" does not. The
    /// \z accepts only the very end, where $ would also let a trailing line break through.
    /// </summary>
    [GeneratedRegex(@"^[A-Z]{5}[0-9]{4}[A-Z]\z")]
    private static partial Regex PanPattern();

    /// <summary>Shows a record; its picture follows as it loads.</summary>
    private void SetPanCardDetailsAsync(UserKycPanCard userKycPanCard)
    {
        SetReadOnly(true);
        (NameAsPerPAN.Text, PANNumber.Text) = (userKycPanCard.panName, userKycPanCard.panCardNumber);
        DateOfBirthInput.Text = userKycPanCard.dateOfBirth ?? "";
        // Forgets any picked picture too, so Jpeg stays null until the player picks one for the
        // update.
        picture.ShowStored(userKycPanCard.panCardImage);
        if (!actions.IsPending)
            Log.Warning("PanCardKYCHandler Status : " + userKycPanCard.status);
    }

    /// <summary>
    /// Submit calls this after a 200; the fields and buttons then stay off until ShowProfile runs
    /// again.
    /// </summary>
    protected override void Lock()
    {
        SetReadOnly(true);
        SubmitDataButton.IsEnabled = UpdateDataButton.IsEnabled = false;
    }

    private void SetReadOnly(bool isReadOnly)
    {
        NameAsPerPAN.IsEnabled = PANNumber.IsEnabled = DateOfBirthInput.IsEnabled = !isReadOnly;
        BrowseImageButton.IsReadOnly = isReadOnly;
    }

    private void SubmitData()
    {
        var passes = Checks.Pass(
            (NameAsPerPAN.Value == "", "Please Enter Valid Name as per PAN card."),
            (!PanPattern().IsMatch(PANNumber.Value), "Please Enter Valid PAN Number."),
            (DateOfBirthInput.Text == "", NoDateOfBirth));
        if (passes)
            UpdatePanKYC();
    }

    private void UpdatePanKYC()
    {
        List<FormSection> form =
            [FormSection.Text("panCardNumber", PANNumber.Text), FormSection.Text("panName", NameAsPerPAN.Text), DateOfBirth(DateOfBirthInput)];
        // Without a picked picture the section is left out altogether, rather than sent empty.
        if (picture.Jpeg is { } jpeg)
            form.Add(FormSection.Jpeg("userKYCPanCardImage", jpeg, "FrontImage.jpg"));

        var call = new ApiCall(SubmissionPath(Urls.PanCard, Urls.UpdatePanKyc)) { Form = form, LogLabel = "", TransferErrorLabel = "UpdatePanKYC Error: " };
        // After a 200 the player sees message; otherwise msg, which says why a field was refused,
        // comes first and message is the fallback.
        Submit<PanCardKycRoot>(call, answer => answer.statusCode == 200 ? answer.message : answer.msg ?? answer.message);
    }
}
