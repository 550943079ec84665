using Zuv.Sandbox.Storage;

namespace Zuv.Sandbox.Wallet;

/// <summary>A made-up bank.</summary>
internal sealed record Bank(string Name)
{
    public string Id => Ids.Of($"bank/{Name}");
}

/// <summary>The banks that the sandbox pays to; it also has an account with the first two.</summary>
internal static class Banks
{
    public static readonly IReadOnlyList<Bank> All = [new("Sandbox Bank"), new("Play Money Bank"), new("Dice Savings Bank"), new("Ladder Trust")];
}
