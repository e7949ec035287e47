namespace Brantol.Consent;

/// <summary>Where the local consent service shows its form.</summary>
public interface IConsentScreen
{
    void Ask(Action<bool> onAnswer);
}
