using Zuv.Testing.Chaos;

namespace Zuv.Chaos.Tests;

/// <summary>A few fixed seeds of what the soak run in bench/ tries by the hundred.</summary>
public sealed class RampageTests
{
    public static TheoryData<Playground, int> Seeds => new()
    {
        { Playground.SignIn, 1 }, { Playground.Lobby, 1 }, { Playground.Lobby, 2 }, { Playground.Ludo, 1 }, { Playground.Snakes, 1 },
    };

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Random_taps_and_keys_break_nothing_and_lead_to_no_dead_end(Playground place, int seed) => Rampage.Run(place, seed, 100, null);

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Damaged_answers_and_messages_break_nothing_and_block_no_screen(Playground place, int seed) =>
        Rampage.Run(place, seed, 100, new Mutator(seed));
}
