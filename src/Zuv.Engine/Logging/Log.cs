namespace Zuv.Engine;

public enum LogType
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}

/// <summary>One message of the log, with its secrets already masked.</summary>
public readonly record struct LogEntry(LogType Type, string Message)
{
    /// <summary>The message without the tags that style it in a rich-text console.</summary>
    public string PlainMessage => RichText.Plain(Message);
}

/// <summary>The log. It may be written from any thread.</summary>
public static class Log
{
    /// <summary>Raised on the thread that wrote the message.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string? message) => Write(LogType.Log, message);

    public static void Warning(string? message) => Write(LogType.Warning, message);

    public static void Error(string? message) => Write(LogType.Error, message);

    public static void Exception(Exception exception) => Write(LogType.Exception, exception.ToString());

    private static void Write(LogType type, string? message) => Written?.Invoke(new LogEntry(type, Secrets.Mask(message ?? "")));
}
