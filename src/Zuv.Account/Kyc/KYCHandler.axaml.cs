/*
 * Labels the entry of each identity card: ShowProfile hands each card's exists flag to its setter,
 * and LabelFor turns true into "View" and false into "Verify", so a pending record reads "View" as
 * well.
 */
using Zuv.Core.Session;

namespace Zuv.Account.Kyc;

/// <summary>Leads to the form of each identity card.</summary>
public sealed partial class KYCHandler : KycPanel
{
    public KYCHandler() => InitializeComponent();

    public override void ShowProfile(UserData user)
    {
        SetAadharcardupdateOrCreate(user.isUserKYCAadharCardExists);
        SetPanCardupdateOrCreate(user.isUserKYCPanCardExists);
    }

    public void SetAadharcardupdateOrCreate(bool UpdateorCreate) => AadharcardButtonText.Text = LabelFor(UpdateorCreate);

    public void SetPanCardupdateOrCreate(bool UpdateorCreate) => PanCardButtonText.Text = LabelFor(UpdateorCreate);

    private static string LabelFor(bool recordExists) => recordExists ? "View" : "Verify";
}
