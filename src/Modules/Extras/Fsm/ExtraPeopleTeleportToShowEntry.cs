using Brantol.Engine.Graphs;

namespace Brantol.Kes.Modules.Extras.Fsm;

/// <summary>Puts an extra at an entrance of its show room.</summary>
public sealed class ExtraPeopleTeleportToShowEntry : ExtraPeopleFsmBaseAction
{
    public GraphEvent onSlotNotFound;

    protected override void OnEnterInternal()
    {
        if (ChooseShowEntry() is { } slot) TeleportTo(slot);
        else Send(onSlotNotFound);
    }
}
