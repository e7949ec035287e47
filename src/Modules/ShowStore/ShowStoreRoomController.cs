/*
 * Ties the life of the store's bubble to that of its room. Initialize creates the alert after the
 * base room is set up, Dispose releases it, and Alert is null outside that span.
 */
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Modules.ShowStore;

/// <summary>The room where other cities' shows are bought.</summary>
public sealed class ShowStoreRoomController(KesZoneModel model) : KesZoneController(model)
{
    [Inject] private readonly ShowStoreAlertSubController.Factory _alertFactory = null!;

    public ShowStoreAlertSubController? Alert { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        Alert = _alertFactory.Create(this);
    }

    public override void Dispose()
    {
        base.Dispose();
        Alert?.Dispose();
        // Cleared so that a second Dispose does not release the alert twice.
        Alert = null;
    }

    public new sealed class Factory : Factory<KesZoneModel, ShowStoreRoomController>;
}
