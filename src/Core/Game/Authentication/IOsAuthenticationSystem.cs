/*
 * Hands each attempt to the service's interactive sign-in and, once that answers, sends the
 * outcome to analytics before calling the caller back. The player's id is read from the service
 * each time and not kept here.
 */
using Brantol.Analytics;

namespace Brantol.Authentication;

/// <summary>Signs in on a platform that has a single kind of attempt and no signing off.</summary>
public sealed class IOsAuthenticationSystem(ISignInService service, IAnalyticsProvider analytics) : IAuthenticationSystem
{
    public string SocialNetworkName => "GameCenter";

    public void Authenticate(Action<string> onSucceed, Action<string> onError) => service.SignInInteractively(status =>
    {
        if (status == SignInStatus.Success)
        {
            // Only success is stored; a failed attempt leaves an earlier success standing.
            AuthenticationPreferences.HasBeenAuthenticated = true;
            Report("Success");
            onSucceed(GetUserId() ?? "");
        }
        else
        {
            Report("Fail");
            onError(status.ToString());
        }
    });

    public bool IsAuthenticated() => service.PlayerId is not null;

    public string? GetUserId() => service.PlayerId;

    /// <summary>
    /// The stored flag and the service's player id both stay as they were.
    /// </summary>
    public void SignOff()
    {
    }

    private void Report(string outcome) =>
        analytics.SendEvent(new DesignEvent(outcome, [], ["Social", "Game Center", "Authentication"]));
}
