/*
 * Answers each attempt within the call itself: ForceEditorSocial decides between the forced id and
 * the error callback. The outcome is held in one flag, which IsAuthenticated and GetUserId read
 * and SignOff clears.
 */
namespace Brantol.Authentication;

/// <summary>Signs a fixed user in at once, or nobody, for development without an account service.</summary>
public sealed class EditorAuthenticationSystem : IAuthenticationSystem
{
    private bool _authenticated;

    public bool ForceEditorSocial { get; init; }
    public string ForcedEditorSocialUserId { get; init; } = "forcedSocialUserId000001";
    public string SocialNetworkName => "Editor";

    public void Authenticate(Action<string> onSucceed, Action<string> onError)
    {
        _authenticated = ForceEditorSocial;
        if (!_authenticated)
        {
            onError("Force user social is false, so authentication error");
            return;
        }

        // Written only on success; a refused attempt leaves the stored value as it was.
        AuthenticationPreferences.HasBeenAuthenticated = true;
        onSucceed(ForcedEditorSocialUserId);
    }

    public bool IsAuthenticated() => _authenticated;

    public string? GetUserId() => _authenticated ? ForcedEditorSocialUserId : null;

    public void SignOff() => _authenticated = false;
}
