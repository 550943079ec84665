namespace Zuv.Bench;

/// <summary>Prints a Markdown table row by row, as the figures come in.</summary>
internal sealed class Report
{
    private bool begun;

    public void Row(string what, string measured, string target, bool? met)
    {
        if (!begun)
            Console.WriteLine("| | Measured | Target | |\n|---|---|---|---|");
        begun = true;
        Console.WriteLine($"| {what} | {measured} | {target} | {met switch { true => "met", false => "MISSED", null => "" }} |");
    }
}
