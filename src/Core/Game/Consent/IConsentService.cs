namespace Brantol.Consent;

/// <summary>The privacy-consent service, which keeps the player's answer.</summary>
public interface IConsentService
{
    ConsentStatus Status { get; }
}

/// <summary>Whether the player must be asked for consent, and has given it.</summary>
public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}
