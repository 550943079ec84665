using Avalonia.Media;
using Zuv.Core.Theme;

namespace Zuv.Account.Referrals;

/// <summary>The metals of the first three ranks.</summary>
internal static class Medals
{
    private static readonly string[] Metals = ["Gold", "Silver", "Bronze"];

    public static IBrush? Of(int rank) => Metals.ElementAtOrDefault(rank - 1) is { } metal ? ZuvTheme.Brush(metal) : null;
}
