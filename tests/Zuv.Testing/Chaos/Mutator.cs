/*
 * Lets messages pass or damages them, so that a client can be tested against broken answers.
 * Sometimes decides whether and how, and Apply does the damage: either to the whole text, or to
 * nodes that Below gathers, Suits filters and Replacement supplies substitutes for. Handing Tried
 * from one run to the next spreads the mutations of each message over the runs.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zuv.Testing.Chaos;

/// <summary>
/// Empty, Truncated and Html spoil the whole text; the others swap single nodes and leave valid
/// JSON.
/// </summary>
public enum Mutation
{
    Empty,
    Truncated,
    Html,
    WrongType,
    Null,
    OutOfRange,
    Huge,
}

/// <summary>Damages JSON in the ways in which a broken server or network could.</summary>
/// <param name="tried">What earlier runs have tried, so that each message goes on to meet the damages that it has not met yet.</param>
public sealed class Mutator(int seed, HashSet<(string Message, Mutation Mutation)>? tried = null)
{
    private static readonly string[] OtherTypes = ["\"text\"", "7", "true", "[]", "{}", "[null]", "[[1]]"];
    private static readonly string[] OutOfRange = ["-1", "0", "4", "57", "101", "2147483647", "-2147483648", "1e30", "0.5"];

    private readonly Random random = new(seed);

    /// <summary>Which message has met which mutation.</summary>
    public HashSet<(string Message, Mutation Mutation)> Tried { get; } = tried ?? [];

    /// <summary>Every message that has passed, damaged or not.</summary>
    public HashSet<string> Seen { get; } = [];

    /// <summary>Damages about this share of the texts.</summary>
    public string Sometimes(double share, string message, string json)
    {
        // Neither Random nor the sets bear concurrent use, and Apply draws too, so the whole step
        // holds the lock.
        lock (random)
        {
            Seen.Add(message);
            // The draw lies in [0, 1), so a share of 0 damages nothing and 1 damages every text.
            if (random.NextDouble() >= share)
                return json;
            var untried = Enum.GetValues<Mutation>().Where(mutation => !Tried.Contains((message, mutation))).ToArray();
            var mutation = Pick(untried.Length > 0 ? untried : Enum.GetValues<Mutation>());
            // Recorded before Apply, so a mutation counts as tried even where no node suits it and
            // the text comes back unchanged.
            Tried.Add((message, mutation));
            return Apply(mutation, json);
        }
    }

    private string Apply(Mutation mutation, string json)
    {
        // The input must be valid JSON, or this throws. A nested message is damaged inside and
        // quoted again, so Truncated cuts the inner object but leaves its outer quotes whole.
        var tree = JsonNode.Parse(json);
        // The games carry their messages as text inside JSON.
        if (tree?.GetValueKind() == JsonValueKind.String && ((string)tree!).StartsWith('{'))
            return JsonSerializer.Serialize(Apply(mutation, (string)tree!));

        switch (mutation)
        {
            case Mutation.Empty:
                return "";
            case Mutation.Truncated:
                // At least one character goes: a text of 7 keeps 0 to 6.
                return json[..random.Next(json.Length)];
            case Mutation.Html:
                return "<html><body>502 Bad Gateway</body></html>";
        }

        var nodes = Below(tree).Where(node => Suits(mutation, node)).ToArray();
        if (nodes.Length == 0)
            return json;
        for (var count = random.Next(1, 4); count > 0; count--)
        {
            // A node that was already replaced has no parent and is skipped, so one to three draws
            // change at least one node.
            if (Pick(nodes) is { Parent: not null } victim)
                victim.ReplaceWith(Replacement(mutation, victim));
        }

        return tree!.ToJsonString();
    }

    /// <summary>
    /// Lists each node before its descendants. The root is left out, having no parent to replace it
    /// in, and so are JSON nulls.
    /// </summary>
    private static IEnumerable<JsonNode> Below(JsonNode? node) =>
        (node switch { JsonObject members => members.Select(member => member.Value), JsonArray items => items, _ => [] })
        .OfType<JsonNode>().SelectMany(child => Below(child).Prepend(child));

    private static bool Suits(Mutation mutation, JsonNode node) => mutation switch
    {
        Mutation.OutOfRange => node.GetValueKind() == JsonValueKind.Number,
        Mutation.Huge => node is JsonArray { Count: > 0 and < 100 } || node.GetValueKind() == JsonValueKind.String,
        _ => true,
    };

    /// <summary>
    /// Huge repeats an array's items in turn up to 1000, cloned because a node can have only one
    /// parent. Strings, and arrays of 20,000 characters or more, become one long text instead.
    /// </summary>
    private JsonNode? Replacement(Mutation mutation, JsonNode node) => mutation switch
    {
        Mutation.WrongType => JsonNode.Parse(Pick(OtherTypes)),
        Mutation.OutOfRange => JsonNode.Parse(Pick(OutOfRange)),
        Mutation.Huge when node is JsonArray items && items.ToJsonString().Length < 20_000 =>
            new JsonArray([.. Enumerable.Range(0, 1000).Select(i => items[i % items.Count]?.DeepClone())]),
        Mutation.Huge => string.Concat(Enumerable.Repeat("<b>बहुत long ", 10_000)),
        _ => null,
    };

    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}
