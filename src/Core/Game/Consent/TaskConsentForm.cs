using Brantol.Tasks;

namespace Brantol.Consent;

/// <summary>Shows the consent form if the service requires it. No error of the service holds up the start.</summary>
public sealed class TaskConsentForm : Task
{
    [Inject] private readonly IConsentService _consent = null!;

    /// <summary>Tells the player that the form could not be shown; the start goes on under it.</summary>
    public ConsentErrorPopup? ErrorPopup { get; init; }

    protected override void DoStart() => _consent.RequestUpdate(isUnderAgeOfConsent: false, error =>
    {
        if (error is null) _consent.ShowFormIfRequired(OnFormDone);
        else Finish(error);
    });

    private void OnFormDone(string? error)
    {
        if (error is not null && ErrorPopup is { } popup)
        {
            popup.ShowWithMessage(error);
            popup.SetActive(true);
        }

        Finish(error);
    }

    private void Finish(string? error)
    {
        if (error is not null) Log.Warning("#Consent# " + error);
        Complete();
    }
}
