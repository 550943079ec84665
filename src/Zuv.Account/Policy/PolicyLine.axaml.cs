using Avalonia.Controls;

namespace Zuv.Account.Policy;

/// <summary>One paragraph of a policy. A bullet hangs in the margin, and a line that is bold throughout is set as a heading.</summary>
public sealed partial class PolicyLine : UserControl
{
    private const string Bullet = "• ";
    private const double ParagraphGap = 28;

    public PolicyLine() => InitializeComponent();

    public void Show(string line)
    {
        Height = line.Length == 0 ? ParagraphGap : double.NaN;
        bullet.IsVisible = line.StartsWith(Bullet, StringComparison.Ordinal);
        text.Markup = bullet.IsVisible ? line[Bullet.Length..] : line;
        text.Classes.Set("accent", line.StartsWith("<b>", StringComparison.Ordinal) && line.Split("</b>") is [_, ""]);
    }
}
