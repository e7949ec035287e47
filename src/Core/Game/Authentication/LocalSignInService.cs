namespace Brantol.Authentication;

/// <summary>Stands in for the account service, with one profile that lives in this machine's preferences.</summary>
public sealed class LocalSignInService : ISignInService
{
    private const string ProfileKey = "local_profile_id";

    public string? PlayerId { get; private set; }

    /// <summary>How attempts end. With null they are never answered.</summary>
    public SignInStatus? Outcome { get; set; } = SignInStatus.Success;

    public void SignInSilently(Action<SignInStatus> onDone) => Answer(onDone, mayCreateProfile: false);

    public void SignInInteractively(Action<SignInStatus> onDone) => Answer(onDone, mayCreateProfile: true);

    private void Answer(Action<SignInStatus> onDone, bool mayCreateProfile) => Routine.NextFrame(() =>
    {
        if (Outcome is { } outcome) onDone(outcome == SignInStatus.Success ? OpenProfile(mayCreateProfile) : outcome);
    });

    private SignInStatus OpenProfile(bool mayCreate)
    {
        if (!Preferences.HasKey(ProfileKey))
        {
            if (!mayCreate) return SignInStatus.Canceled;

            Preferences.SetString(ProfileKey, Guid.NewGuid().ToString("N"));
        }

        PlayerId = Preferences.GetString(ProfileKey);
        return SignInStatus.Success;
    }
}
