using Avalonia.Controls;
using Zuv.Core.Session;

namespace Zuv.Account.Kyc;

/// <summary>The foot of a card's form: the state of its record, and the buttons that this state allows.</summary>
public sealed partial class KycActions : UserControl
{
    public KycActions() => InitializeComponent();

    /// <summary>Whether the card is being reviewed, and so cannot be changed.</summary>
    public bool IsPending { get; private set; }

    public void Show(bool recordExists, KycCard? card)
    {
        IsPending = card?.status == "Pending";
        SubmitDataButton.IsEnabled = UpdateKycButton.IsEnabled = !IsPending;
        UpdateKycButton.IsVisible = recordExists;
        (statusText.Text, statusPill.IsVisible) = ("Status : " + card?.status, !string.IsNullOrEmpty(card?.status));
    }
}
