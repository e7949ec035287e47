using Brantol.People;
using Brantol.Walk;

namespace Brantol.Kes.Game.People;

/// <summary>For the actions of zones and shows, which take over people who may be on their way somewhere.</summary>
internal static class PeopleWalks
{
    public const float PollSeconds = 0.1f;

    private const int MaxPollsForStop = 30;

    public static bool IsWalking(this UnitWalkSystem walkSystem, PeopleController? person) =>
        person?.BaseView is { } view && walkSystem.IsUnitActiveOrPending(view.Walk);

    /// <summary>Stops a person who is walking, and waits a while for the walk system to let go.</summary>
    public static IEnumerable<Wait> Halt(this UnitWalkSystem walkSystem, PeopleController person)
    {
        if (!walkSystem.IsWalking(person)) yield break;

        person.Navigation.Stop();
        yield return Wait.EndOfFrame;
        for (var poll = 0; poll < MaxPollsForStop && walkSystem.IsWalking(person); poll++) yield return Wait.Seconds(PollSeconds);
    }
}
