namespace LudoClassic;

/// <summary>A message whose fields stand under "data".</summary>
public abstract class Message<TData> where TData : new()
{
    public TData data = new();
}

/// <summary>A message that also carries its name.</summary>
public abstract class NamedMessage<TData> : Message<TData> where TData : new()
{
    public string en = "";
}

/// <summary>A message with a timing block.</summary>
public abstract class TimedMessage<TMetrics, TData> where TMetrics : new() where TData : new()
{
    public TMetrics metrics = new();
    public TData data = new();
}

/// <summary>A message from the server that names the player and the table.</summary>
public abstract class TableMessage<TMetrics, TData> : TimedMessage<TMetrics, TData> where TMetrics : new() where TData : new()
{
    public string userId = "";
    public string tableId = "";
}

/// <summary>A body without fields.</summary>
public sealed class Data;
