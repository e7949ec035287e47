namespace Brantol.Consent;

/// <summary>The privacy-consent service, which keeps the player's answer. It calls back with null or with an error.</summary>
public interface IConsentService
{
    ConsentStatus Status { get; }

    void RequestUpdate(bool isUnderAgeOfConsent, Action<string?> onDone);
    void ShowFormIfRequired(Action<string?> onDismissed);
}

/// <summary>Whether the player must be asked for consent, and has given it.</summary>
public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}
