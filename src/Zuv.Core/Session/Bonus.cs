namespace Zuv.Core.Session;

/// <summary>A reward credited to the player.</summary>
public sealed class Bonus
{
    public int day;
    public string? type;
    public float value;
}

/// <summary>The player's latest spin of the daily wheel.</summary>
public sealed class LastDailyWheelBonus
{
    public string? _id;
    public string? userId;
    public Bonus? bonus;
    public string? bonusType;
    public bool isClaimedBonus;
    public int numericId;
    public string? createdAt;
    public string? updatedAt;
}
