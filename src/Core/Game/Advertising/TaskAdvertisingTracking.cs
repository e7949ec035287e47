using Brantol.Consent;
using Brantol.Tasks;

namespace Brantol.Advertising;

/// <summary>The place of the ad-tracking prompt in the start. With no prompt to show, it completes at once.</summary>
public sealed class TaskAdvertisingTracking : Task
{
    [Inject] private readonly IConsentService _consent = null!;
    [Inject] private readonly IdfaSystem _idfa = null!;

    protected override void DoStart()
    {
        Debug.Log($"#Consent# Status: {_consent.Status}");
        if (IdfaSystem.ShouldShowMenu()) _idfa.ShowMenu(showPrevious: false, Complete);
        else Complete();
    }
}
