using Avalonia.Controls;
using Zuv.Core.Overlays;
using Zuv.Engine;
using Zuv.Platform;

namespace Zuv.Account.Wallet.Deposits;

/// <summary>A detail of the receiver, with a button that copies it.</summary>
public sealed partial class CopyRow : UserControl
{
    public CopyRow()
    {
        InitializeComponent();
        copyButton.OnClick(CopyText);
    }

    public string? Label
    {
        get => labelText.Text;
        set => labelText.Text = value;
    }

    public string? Text
    {
        get => valueText.Text;
        set => valueText.Text = value;
    }

    /// <summary>What the toast says before the copied text.</summary>
    public string CopiedLabel { get; set; } = "Copied to clipboard:\n";

    private void CopyText()
    {
        if (string.IsNullOrEmpty(Text))
            return;
        Device.Current.Dialogs.CopyToClipboard(Text);
        ToastManager.Instance.ShowToast(CopiedLabel + Text);
    }
}
