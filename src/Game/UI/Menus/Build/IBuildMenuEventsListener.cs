using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Game.UI.Menus.Build;

/// <summary>What the player can do about a zone that is not built yet.</summary>
public interface IBuildMenuEventsListener
{
    void OnBuildButtonDown(KesZoneController zone);

    void OnFinishBuildButtonDown(KesZoneController zone);
}
