namespace LudoClassic;

/// <summary>The path of one colour: 57 squares from its start to its home.</summary>
/// <param name="playerIndex">The place of its seat on screen.</param>
public sealed record LudoNumbersPlayerHome(int playerIndex, COLOR color, IReadOnlyList<LudoNumbersBoxProperty> way_Point);
