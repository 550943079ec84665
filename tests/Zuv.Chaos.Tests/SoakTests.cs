using Zuv.Testing.Chaos;

namespace Zuv.Chaos.Tests;

/// <summary>A few fixed seeds of the seeded matches and of the kills that the soak run in bench/ tries by the hundred.</summary>
public sealed class SoakTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(7)]
    [InlineData(12)]
    public void A_troubled_match_stays_equal_to_the_server_ends_and_books_its_money_once(int seed) =>
        Assert.True(SeededMatch.Play(seed) > 0, SeededMatch.Describe(seed));

    [Fact]
    public void A_process_killed_while_it_saves_leaves_the_old_or_the_new_values() => KilledSaves.Run(seed: 1, kills: 8);
}
