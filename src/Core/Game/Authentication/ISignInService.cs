namespace Brantol.Authentication;

/// <summary>The platform's player account service. It answers on a later frame, or never.</summary>
public interface ISignInService
{
    /// <summary>The local player's id; null while nobody is signed in.</summary>
    string? PlayerId { get; }

    void SignInSilently(Action<SignInStatus> onDone);
    void SignInInteractively(Action<SignInStatus> onDone);
}

/// <summary>How an attempt to sign in ended.</summary>
public enum SignInStatus
{
    Success,
    InternalError,
    Canceled,
}
