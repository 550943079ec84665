namespace Zuv.Account.Wallet.Histories;

/// <summary>One page of a list. The client shows the first and asks for no other.</summary>
public class Paged<T>
{
    public List<T>? docs;
    public int totalDocs;
    public int offset;
    public int limit;
    public int totalPages;
    public int page;
    public int pagingCounter;
    public bool hasPrevPage;
    public bool hasNextPage;
    public object? prevPage;
    public object? nextPage;
}

/// <summary>What every history says of a movement of money.</summary>
public abstract class Movement
{
    public string? _id;
    public string? status;
    public string? title;
    public string? description;

    /// <summary>"credited" or "debited".</summary>
    public string? transactionType;

    public string? transactionInto;
    public int numericId;
    public string? createdAt;
}

/// <summary>A movement with the balances before and after it.</summary>
public abstract class Movement<TRupees> : Movement where TRupees : struct
{
    public TRupees previousCash;
    public TRupees currentCash;
    public TRupees previousWinCash;
    public TRupees currentWinCash;
    public TRupees previousBonus;
    public TRupees currentBonus;
}

/// <summary>What a request to deposit and a request to withdraw have in common.</summary>
public abstract class MoneyRequest : Movement<double>
{
    public string? id;
    public string? orderId;
    public string? transactionId;
    public string? paymentType;
    public string? paymentGatWayType;
    public int amountBeforeProccessingFee;
    public int previousCoins;
    public int currentCoins;
    public DateTime updatedAt;
}

/// <summary>The player who made a request.</summary>
public abstract class Requester
{
    public string? _id;
    public string? fullName;
    public string? nickName;
    public int numericId;
}
