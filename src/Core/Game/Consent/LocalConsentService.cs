namespace Brantol.Consent;

/// <summary>Stands in for the consent service. Nothing leaves the machine, so there is nothing to ask.</summary>
public sealed class LocalConsentService : IConsentService
{
    public ConsentStatus Status { get; set; } = ConsentStatus.NotRequired;
}
