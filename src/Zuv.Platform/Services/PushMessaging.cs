/*
 * Describes push messaging and implements it with one fixed token. A null token makes
 * CheckDependencies report UnavailableOther and GetToken fail, so the check tells beforehand
 * whether a token can be had.
 */
namespace Zuv.Platform;

public enum DependencyStatus
{
    Available,
    UnavailableOther,
}

public sealed record PushMessage(string From, string? Title = null, string? Body = null);

/// <summary>Push messages. Events may be raised on any thread.</summary>
public interface IPushMessaging
{
    event Action<string>? TokenReceived;

    event Action<PushMessage>? MessageReceived;

    bool HasNotificationPermission { get; }

    Task<DependencyStatus> CheckDependencies();

    Task<string> GetToken();

    void RequestNotificationPermission();

    void CreateNotificationChannel();
}

/// <summary>The push token named in the settings. A desktop has no channel on which messages could arrive.</summary>
public sealed class FixedPushToken(string? token) : IPushMessaging
{
    public event Action<string>? TokenReceived;

    public event Action<PushMessage>? MessageReceived
    {
        // Handlers are dropped rather than kept, since nothing here raises the event.
        add { }
        remove { }
    }

    public bool HasNotificationPermission { get; private set; }

    public Task<DependencyStatus> CheckDependencies() =>
        Task.FromResult(token is null ? DependencyStatus.UnavailableOther : DependencyStatus.Available);

    public Task<string> GetToken()
    {
        // The failure travels in the task, so it surfaces on await and not at the call.
        if (token is null)
            return Task.FromException<string>(new InvalidOperationException("No push token is set."));
        // Raised on the caller's thread before the task is returned, and again on each call, so
        // handlers must bear the same token twice.
        TokenReceived?.Invoke(token);
        return Task.FromResult(token);
    }

    public void RequestNotificationPermission() => HasNotificationPermission = true;

    public void CreateNotificationChannel() => throw new PlatformNotSupportedException("A desktop has no notification channels.");
}
