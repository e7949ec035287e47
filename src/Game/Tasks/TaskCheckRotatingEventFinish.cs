using Brantol.Kes.Game.UI.Popups.RotatingEvent;
using Brantol.Tasks;

namespace Brantol.Kes.Game.Tasks;

/// <summary>Lets the recap of a finished event be shown from now on.</summary>
public sealed class TaskCheckRotatingEventFinish : Task
{
    [Inject] private readonly RotatingEventRecapPopupController _recap = null!;

    protected override void DoStart()
    {
        _recap.canShowMenu = true;
        Complete();
    }
}
