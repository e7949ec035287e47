namespace Brantol.Authentication;

/// <summary>Signs the player in to the platform's account service.</summary>
public interface IAuthenticationSystem
{
    string SocialNetworkName { get; }

    /// <summary>Answers with the player's id, or with the reason for the failure.</summary>
    void Authenticate(Action<string> onSucceed, Action<string> onError);

    bool IsAuthenticated();
    string? GetUserId();
    void SignOff();
}
