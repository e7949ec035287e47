using Brantol.Analytics;

namespace Brantol.Authentication;

/// <summary>Signs in silently, and asks the player only when that fails.</summary>
public sealed class AndroidAuthenticationSystem(ISignInService service, IAnalyticsProvider analytics) : IAuthenticationSystem
{
    /// <summary>The name under which the server stores the link.</summary>
    public const string NetworkName = "GooglePlay";

    public string SocialNetworkName => NetworkName;

    public void Authenticate(Action<string> onSucceed, Action<string> onError)
    {
        Debug.Log("#Social# Trying to authenticate to Google Play Games...");
        service.SignInSilently(status =>
        {
            if (status == SignInStatus.Success)
            {
                Debug.Log("#Social# Google Play Games successfully authenticated.");
                Finish(status);
                return;
            }

            Debug.Log($"#Social# Failed to authenticate to Google Play Games.\n - Reason: {status}\n"
                + " - Trying manual authentication.");
            service.SignInInteractively(Finish);
        });

        void Finish(SignInStatus status)
        {
            var succeeded = status == SignInStatus.Success;
            AuthenticationPreferences.HasBeenAuthenticated = succeeded;
            analytics.SendEvent(
                new DesignEvent(succeeded ? "Success" : "Fail", [], ["Social", "Google Play Game Services", "Authentication"]));
            if (succeeded) onSucceed(GetUserId() ?? "");
            else onError(status.ToString());
        }
    }

    public bool IsAuthenticated() => service.PlayerId is not null;

    public string? GetUserId() => service.PlayerId;

    /// <summary>Only stops later starts from signing in; the platform's own session is not the game's to end.</summary>
    public void SignOff() => AuthenticationPreferences.HasBeenAuthenticated = false;
}
