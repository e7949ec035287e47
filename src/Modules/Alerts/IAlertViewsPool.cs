namespace Brantol.Kes.Modules.Alerts;

/// <summary>Lends out bubbles by pool id.</summary>
public interface IAlertViewsPool
{
    /// <summary>Null for an id that has no pool.</summary>
    IAlertView? Spawn(string id);

    void Despawn(IAlertView? view);
}
