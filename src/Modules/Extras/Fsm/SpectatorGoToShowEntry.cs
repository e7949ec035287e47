using Brantol.Engine.Graphs;

namespace Brantol.Kes.Modules.Extras.Fsm;

/// <summary>Walks an extra to an entrance of its show room.</summary>
public sealed class SpectatorGoToShowEntry : ExtraPeopleFsmBaseAction
{
    public GraphEvent onSlotNotFound;

    protected override void OnEnterInternal()
    {
        if (ChooseShowEntry() is { } slot) WalkTo(slot);
        else Send(onSlotNotFound);
    }
}
