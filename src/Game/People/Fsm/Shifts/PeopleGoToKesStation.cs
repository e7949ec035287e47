namespace Brantol.Kes.Game.People.Fsm.FsmActions;

/// <summary>Walks in from the street at once. Its state waits for NAVIGATION_COMPLETED.</summary>
public sealed class PeopleGoToKesStation : PeopleStreetBaseAction
{
    private const float StartDelay = 0.1f;

    protected override void OnEnterInternal()
    {
        var path = City.GetRandomEntryPath();
        AfterPause(WalkIn, StartDelay);

        void WalkIn()
        {
            Person.Navigation.Teleport(path[0], Quaternion.Identity);
            Person.Navigation.MoveThrough(path);
        }
    }
}
