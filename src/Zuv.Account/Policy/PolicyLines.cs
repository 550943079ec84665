namespace Zuv.Account.Policy;

/// <summary>Cuts rich text into pieces that can each be laid out alone, so that only those in view have to be.</summary>
internal static class PolicyLines
{
    private const int LongestPiece = 1500;
    private const string Bold = "<b>";
    private const string EndBold = "</b>";

    public static List<string> Of(string richText)
    {
        var pieces = new List<string>();
        var isBold = false;
        foreach (var piece in richText.Length == 0 ? [] : richText.Split('\n').SelectMany(Shorten))
        {
            var whole = isBold ? Bold + piece : piece;
            isBold = whole.LastIndexOf(Bold, StringComparison.Ordinal) > whole.LastIndexOf(EndBold, StringComparison.Ordinal);
            pieces.Add(whole);
        }

        return pieces;
    }

    private static IEnumerable<string> Shorten(string line)
    {
        var start = 0;
        while (line.Length - start > LongestPiece)
        {
            // Before a blank or a tag, where there is one.
            var length = line.AsSpan(start, LongestPiece).LastIndexOfAny(' ', '<') is > 0 and var gap ? gap : LongestPiece;
            yield return line.Substring(start, length).TrimStart();
            start += length;
        }

        yield return line[start..].TrimStart();
    }
}
