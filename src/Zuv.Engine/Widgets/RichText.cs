/*
 * Setting Markup rebuilds the inlines: Parse walks the tag matches, keeps the open values of each
 * tag name on a stack, and has Styled turn the text between tags into runs. Sprites and FontSize
 * are read during that parse and a change to either does not start a new one, so set them before
 * Markup.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Avalonia;
using Avalonia.Controls;
using Avalonia.Controls.Documents;
using Avalonia.Media;

namespace Zuv.Engine;

/// <summary>
/// Text with the tags <c>b</c>, <c>i</c>, <c>u</c>, <c>color</c>, <c>size</c> and <c>sprite</c>. Anything else between angle
/// brackets is shown as it stands. Text from a server or a player goes through <see cref="Escape"/> or into a plain text block.
/// </summary>
public sealed partial class RichText : TextBlock
{
    public static readonly StyledProperty<string?> MarkupProperty = AvaloniaProperty.Register<RichText, string?>(nameof(Markup));

    /// <summary>
    /// A private-use character that the tag pattern cannot take for a bracket; Styled turns it back
    /// into one after the tags have been found.
    /// </summary>
    private const char EscapedBracket = '\uE000';
    private const double LargestSize = 400;

    public string? Markup
    {
        get => GetValue(MarkupProperty);
        set => SetValue(MarkupProperty, value);
    }

    /// <summary>The pictures that <c>&lt;sprite=N&gt;</c> picks from.</summary>
    public IReadOnlyList<IImage> Sprites { get; set; } = [];

    /// <summary>
    /// Keeps styles written for TextBlock applying to this subclass.
    /// </summary>
    protected override Type StyleKeyOverride => typeof(TextBlock);

    public static string Escape(string? text) => (text ?? "").Replace('<', EscapedBracket);

    /// <summary>The text without its tags, for places that show no styles, such as a terminal.</summary>
    public static string Plain(string markup) => Tags().Replace(markup, "");

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property == MarkupProperty)
            Inlines = [.. Parse(Markup ?? "")];
    }

    /// <summary>
    /// The value may be bare, quoted or after "index": &lt;sprite=2&gt; and &lt;sprite
    /// index="2"&gt; both give 2, and &lt;b&gt; gives an empty value.
    /// </summary>
    [GeneratedRegex("""<(?<end>/)?(?<name>b|i|u|color|size|sprite)(?:(?: index)?="?(?<value>[^"<>]*)"?)?>""", RegexOptions.IgnoreCase)]
    private static partial Regex Tags();

    private IEnumerable<Inline> Parse(string markup)
    {
        // One stack per name lets tags close out of order: in <b>x<i>y</b>z</i>, z is italic only.
        var open = new Dictionary<string, Stack<string>>(StringComparer.OrdinalIgnoreCase);
        var position = 0;
        foreach (Match tag in Tags().Matches(markup))
        {
            if (tag.Index > position)
                yield return Styled(markup[position..tag.Index], open);
            position = tag.Index + tag.Length;

            var (name, value) = (tag.Groups["name"].Value, tag.Groups["value"].Value);
            // Comes before the lookups below, so a closing tag that was never opened pops an empty
            // stack instead of throwing.
            open.TryAdd(name, []);
            if (tag.Groups["end"].Success)
                open[name].TryPop(out _);
            else if (!name.Equals("sprite", StringComparison.OrdinalIgnoreCase))
                open[name].Push(value);
            else if (int.TryParse(value, out var index) && Sprites.ElementAtOrDefault(index) is { } sprite)
                yield return new InlineUIContainer(new Image { Source = sprite, Height = FontSize }) { BaselineAlignment = BaselineAlignment.Center };
        }

        if (position < markup.Length)
            yield return Styled(markup[position..], open);
    }

    private Run Styled(string text, Dictionary<string, Stack<string>> open)
    {
        string? Innermost(string name) => open.TryGetValue(name, out var values) && values.TryPeek(out var value) ? value : null;

        var run = new Run(text.Replace(EscapedBracket, '<'));
        if (Innermost("b") is not null)
            run.FontWeight = FontWeight.Bold;
        if (Innermost("i") is not null)
            run.FontStyle = FontStyle.Italic;
        if (Innermost("u") is not null)
            run.TextDecorations = Avalonia.Media.TextDecorations.Underline;
        // Only the innermost value counts: if it does not parse, the run keeps the control's own
        // colour, not that of an outer tag.
        if (Color.TryParse(Innermost("color"), out var colour))
            run.Foreground = new SolidColorBrush(colour);
        // A percentage is of the control's FontSize, so nested ones do not multiply: at 20, 150%
        // gives 30.
        if (Innermost("size") is { } size && double.TryParse(size.TrimEnd('%'), CultureInfo.InvariantCulture, out var amount) && amount > 0)
            run.FontSize = Math.Min(size.EndsWith('%') ? FontSize * amount / 100 : amount, LargestSize);
        return run;
    }
}
