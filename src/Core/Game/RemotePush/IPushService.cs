namespace Brantol.RemotePush;

/// <summary>The outside push-messaging platform. It answers on a later frame.</summary>
public interface IPushService
{
    /// <summary>A new handler hears the current token, and after that every change of it.</summary>
    event Action<string> TokenReceived;

    event Action<PushMessage> MessageReceived;

    void CheckAndFixDependencies(Action<DependencyStatus> onDone);
}

/// <summary>A message pushed to this device.</summary>
public sealed record PushMessage(string From, IReadOnlyDictionary<string, string> Data);

/// <summary>Whether the push platform can be used here, under the platform's own names.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableInvalid,
    UnavilableMissing,
    UnavailablePermission,
    UnavailableUpdaterequired,
    UnavailableUpdating,
    UnavailableOther,
}
