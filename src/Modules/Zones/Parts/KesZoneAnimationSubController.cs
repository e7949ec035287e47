/*
 * Gives the shared animation logic its view, looked up through the zone's bound view at each call,
 * or null when that is no KesZoneView.
 */
using Brantol.Kes.Modules.Utils.Animation.Views;

namespace Brantol.Kes.Modules.Zones;

/// <summary>Plays animation states on a zone's current look.</summary>
public sealed class KesZoneAnimationSubController(KesZoneController zone) : AnimationSubController<ZoneAnimationData>
{
    protected override KesZoneAnimationView? FindView() => (zone.BaseView as KesZoneView)?.AnimationView;

    public sealed class Factory : Factory<KesZoneController, KesZoneAnimationSubController>;
}
