namespace Brantol.Kes.Modules.Extras.Fsm;

/// <summary>Marks an extra as present. A show waits for its contestants and earns by its spectators.</summary>
public sealed class SpectatorSetAsArrivedToShow : ExtraPeopleFsmBaseAction
{
    protected override void OnEnterInternal() => ExtraPerson?.Model.ArrivedToShow = true;
}
