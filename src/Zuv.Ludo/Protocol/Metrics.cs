namespace LudoClassic;

/// <summary>The timing block of a message. The server's reply time is a text in requests and a number in replies.</summary>
public abstract class MetricsRecord<TReplyTime>
{
    public const string Acknowledgement = "1.2";
    public const int Version = 101;

    public string uuid = "";
    public string ctst = "";
    public string srct = "";
    public TReplyTime? srpt;
    public string crst = "";
    public string userId = "";
    public int apkVersion;
    public string tableId = "";
}

public class Metrics : MetricsRecord<string>;

public sealed class MetricsReconnect : Metrics;

public sealed class MetricsDiceAnimation : Metrics;

public sealed class ScoreViewMetrics : Metrics;

public sealed class MetricsLeave : MetricsRecord<long>;

public sealed class JoinTableMetrics
{
    public long srpt;
    public string tableId = "";
    public string userId = "";
}
