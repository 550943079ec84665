namespace ZUVSDK;

public enum ServerType
{
    Live,
    Dev,
    Staging,
    LocalDovar,
    LocalTresk,
}

/// <summary>A scene's servers, listed in the order of <see cref="ServerType"/>. A match takes its server from the launch record instead.</summary>
public sealed record ServerChoice(ServerType Type, IReadOnlyList<string> Addresses, IReadOnlyList<int> Ports);
