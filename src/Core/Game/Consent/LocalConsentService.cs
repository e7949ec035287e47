namespace Brantol.Consent;

/// <summary>Stands in for the consent service. Nothing leaves the machine, so it asks only when the settings say so.</summary>
public sealed class LocalConsentService : IConsentService
{
    private const string RequiredSetting = "Client:AskForConsent";
    private const string AnswerKey = "local_consent_given";

    [Inject(Optional = true)] private readonly IConsentScreen? _screen = null;

    public ConsentStatus Status { get; set; } = ConsentStatus.NotRequired;

    /// <summary>When set, every update fails with it.</summary>
    public string? Failure { get; set; }

    /// <summary>When set, a required form fails to show with it.</summary>
    public string? FormFailure { get; set; }

    public void RequestUpdate(bool isUnderAgeOfConsent, Action<string?> onDone) => Routine.NextFrame(() =>
    {
        Status = Failure is null ? ReadStatus() : ConsentStatus.Unknown;
        onDone(Failure);
    });

    public void ShowFormIfRequired(Action<string?> onDismissed) => Routine.NextFrame(() =>
    {
        if (Status != ConsentStatus.Required) onDismissed(null);
        else if (_screen is null || FormFailure is not null) onDismissed(FormFailure ?? "The form could not be loaded.");
        else _screen.Ask(isGiven => OnAnswer(isGiven, onDismissed));
    });

    // A refusal grants nothing, and is not asked about again.
    private static ConsentStatus ReadStatus()
    {
        if (Preferences.GetBool(AnswerKey)) return ConsentStatus.Obtained;

        var asks = bool.TryParse(App.Settings[RequiredSetting], out var setting) && setting;
        return asks && !Preferences.HasKey(AnswerKey) ? ConsentStatus.Required : ConsentStatus.NotRequired;
    }

    private void OnAnswer(bool isGiven, Action<string?> onDismissed)
    {
        Preferences.SetBool(AnswerKey, isGiven);
        Status = ReadStatus();
        onDismissed(null);
    }
}
