namespace Zuv.Sandbox.Money;

/// <summary>Paise in a player's three purses: a balance, or a change to one.</summary>
public readonly record struct Purses(long Deposit = 0, long Winnings = 0, long Bonus = 0)
{
    public long Total => Deposit + Winnings + Bonus;

    public bool IsOverdrawn => Deposit < 0 || Winnings < 0 || Bonus < 0;

    public static Purses operator +(Purses a, Purses b) => new(a.Deposit + b.Deposit, a.Winnings + b.Winnings, a.Bonus + b.Bonus);

    public static Purses operator -(Purses a) => new(-a.Deposit, -a.Winnings, -a.Bonus);

    /// <summary>How this balance pays an amount: from the bonus first, then the deposit, and the rest from the winnings.</summary>
    public Purses Split(long amount)
    {
        var bonus = Math.Min(amount, Bonus);
        var deposit = Math.Min(amount - bonus, Deposit);
        return new(deposit, amount - bonus - deposit, bonus);
    }
}
