using Brantol.Currency;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Game.UI.Menus.Build;
using Brantol.Kes.Game.UI.Menus.Zone;
using Brantol.Kes.Modules.Camera;

namespace Brantol.Workbench;

public sealed partial class TestGame
{
    /// <summary>Pans to a room, clicks it and waits until its menu, or its plot's, can be used.</summary>
    public TestGame OpenZone(string roomId)
    {
        // A finished room is announced with the camera held and the clicks shut off.
        Step(3).RunUntil(() => !Get<KesUISystem>().KesMainMenu!.ZoneBuiltAlertWidget.Node.ActiveSelf, 60);

        var place = Zone(roomId).View.FocusPoint.Position;
        var pan = Get<ICameraService>().CenterOn(place, 0.1f);
        RunUntil(() => pan.IsCompleted).Advance(0.2f).TapWorld(place);
        return RunUntil(() => Get<ZoneMenu>().HasFocus || Get<BuildMenu>().HasFocus, 2, $"the menu of {roomId} is open");
    }

    /// <summary>Leaves the player exactly that much.</summary>
    public TestGame SetMoney(double money)
    {
        Get<ICurrencyController>().SetMoney(money);
        return this;
    }
}
