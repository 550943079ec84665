using Zuv.Core.Backend;

namespace Zuv.Shell.StartUp;

/// <summary>The answer of the latest-release call.</summary>
public sealed class VersionResponse : Envelope<VersionData>;

/// <summary>A release of the app.</summary>
public sealed class VersionData
{
    public string? _id;
    public string? releaseNumber;

    /// <summary>What is new, possibly with HTML tags.</summary>
    public string? releaseNote;

    public string? releaseBuild;
    public string? releaseBuildType;

    /// <summary>The store page that the update button opens.</summary>
    public string? redirecrUrl;

    /// <summary>"Force Fully" makes the update mandatory.</summary>
    public string? rolloutStage;

    public int numericId;
    public bool isHaltRollout;
    public bool isActive;
    public bool isDeleted;
    public string? createAdminId;
    public string? updateAdminId;
    public string? createdAt;
    public string? updatedAt;
}
