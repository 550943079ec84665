using Avalonia.Controls;

namespace Zuv.Shell.SignIn;

/// <summary>The box by which a player accepts the terms, with links to the two texts.</summary>
public sealed partial class TermsRow : UserControl
{
    public TermsRow() => InitializeComponent();

    public bool IsAccepted => termsToggle.IsChecked == true;
}
