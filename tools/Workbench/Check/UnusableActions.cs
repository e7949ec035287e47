/*
 * Compares the actions that no graph uses with a fixed list of reasons, in both directions. Check
 * takes the full names of the unused actions, cuts each to its simple name with SimpleName, and
 * looks that up among the keys of Reasons. An unused action without a key adds one message to the
 * report, and so does a key that is not among the unused actions. An action added to the code must
 * therefore go into a graph or get an entry here, and the entry has to go once a graph uses the
 * action or the action is gone.
 */
namespace Brantol.Workbench;

/// <summary>The graph actions that no graph may use, each with the reason. Any other action must be in a graph.</summary>
public static class UnusableActions
{
    /// <summary>
    /// The keys are simple type names without a namespace, compared letter by letter. A key must
    /// repeat the action's name exactly, odd spelling included (PeopleDrityRoom), or Check reports
    /// both the action and the key. The texts are for the reader: Check looks only at the keys. A
    /// key written twice raises no error, as the later text replaces the earlier one.
    /// </summary>
    public static IReadOnlyDictionary<string, string> Reasons { get; } = new Dictionary<string, string>
    {
        ["CompareFloat"] = "a stock action; no graph has a fraction to branch on that a finding action does not weigh itself",
        ["CompareString"] = "a stock action; the graphs only ask whether a text is empty (StringIsEmpty)",
        ["SendEvent"] = "a stock action; a graph that moves itself on says so with a transition",
        ["PeopleSendEvent"] = "the same as SendEvent for a person's own graph",
        ["EnableChildFsm"] = "no graph of the game has a graph beneath it: fragments make up the graphs",
        ["ReturnToParentFsm"] = "no graph of the game has a graph above it",
        ["StartSubFSM"] = "no zone's graph has a graph beneath it",
        ["PeopleSendDataToPersonInLinkedSlot"] = "no slot of any city depends on another",
        ["PeopleSendEventToPeopleInLinkedSlot"] = "no slot of any city depends on another",
        ["ZoneGetLinkedSlotId"] = "no slot of any city depends on another",
        ["ZoneCanUseSlot"] = "without slots that depend on others, a slot is usable once its person has reached it, "
            + "which the graph that walked there knows",
        ["ZoneAssignSlot"] = "a person holds a slot only through its own slot part, which a reset gives back; "
            + "a slot assigned by a graph would outlive the reset",
        ["ZoneFreeSlot"] = "a slot is given up through its holder's slot part (PeopleFreeSlot), so that both agree",
        ["ZoneGetSlotAssociatedId"] = "only the holder of a slot acts on it, and it knows that it holds it",
        ["PeopleGetSlotWorldPoint"] = "the twin of ZoneGetSlotWorldPoint, which the graphs use",
        ["PeopleRotate"] = "a turn reports NAVIGATION_COMPLETED, which the next walk would take for its own arrival; "
            + "people face their places by walks that end facing them",
        ["PeopleTriggerAnimation"] = "the people's animator has no trigger but the reset, which PeopleResetState pulls; "
            + "one-shots are flags (PeopleChangeAnimationState)",
        ["PeopleDespawn"] = "the studio's own PeopleDespawn is used, which sends an extra back through its spawner",
        ["PeopleHasFinishedJob"] = "no person runs a timed job of its own: work is a zone's job, which reports JOB_FINISHED",
        ["PeopleInterruptAssociatedZoneJob"] = "ending a job early pays for work not done; a person called away resets, "
            + "and the zone drops the job",
        ["ZoneInterruptJobWithPersonAssociated"] = "ending a job early pays for work not done; a person called away resets, "
            + "and the zone drops the job",
        ["PeopleTryDequeueZoneQueue"] = "a zone calls its own queue as it starts the job; a person called out by another "
            + "would wait for a job that nobody starts",
        ["PeopleEnterQueueOfZoneType"] = "it names a zone by its template id, which differs in every city, and the "
            + "graphs serve all cities",
        ["PeopleIsAlreadyOnMainZone"] = "every errand takes a slot anew wherever the person stands, so being in the zone "
            + "already changes nothing",
        ["PeopleDrityRoom"] = "a zone's job already dirties its room (addDirtToParentRoom), and the tables are balanced for that",
        ["ZoneAddDirtToParentRoom"] = "a zone's job already dirties its room (addDirtToParentRoom), and the tables are "
            + "balanced for that",
        ["PauseGame"] = "the tutorials hold the studio's clock with the TimeFlow lock and keep the pointer moving",
        ["ResumeGame"] = "the tutorials hold the studio's clock with the TimeFlow lock and keep the pointer moving",
        ["AddMoneyAmount"] = "the tutorials give what the next purchase costs (AddEnoughMoneyToAfford…), which differs "
            + "with what is built",
        ["FindPersonOfType"] = "LockCameraOnPerson finds a person by type itself",
        ["HideTutorialDialog"] = "the say fragment sends the presenter away as its line ends (HideOnExit)",
        ["PlaySoundFromSoundSystem"] = "the game's sounds come with its own events (buttons, builds, shows, voices)",
        ["CenterCameraOnElement"] = "the tutorials move the camera to zones and people (LockCameraOnZone, LockCameraOnPerson)",
        ["CenterCameraOnPoint"] = "the tutorials move the camera to zones and people (LockCameraOnZone, LockCameraOnPerson)",
        ["LockCameraOnElement"] = "the tutorials move the camera to zones and people (LockCameraOnZone, LockCameraOnPerson)",
        ["ResumableTutorialStep"] = "a base: the template's tour uses the step that derives from it",
    };

    /// <summary>An action in no graph without a reason, or one with a reason that a graph now uses.</summary>
    public static void Check(IReadOnlyList<string> unused, Report report)
    {
        // The second loop needs simple names to compare with the keys. Two unused actions of the
        // same simple name in different namespaces become one name here, and one entry covers
        // both.
        var names = unused.Select(SimpleName).ToHashSet();
        // This goes through the full names rather than the set, so that the message tells which
        // namespace the action is in. With X.Y.NewAction unused and no key NewAction, the report
        // names X.Y.NewAction.
        foreach (var name in unused.Where(name => !Reasons.ContainsKey(SimpleName(name))))
            report.Add($"{name}: expected a graph to use this action, or a reason among the unused actions.");
        // A key is left over when a graph has begun to use its action, and also when no action of
        // that name exists any more, since neither case puts the name among the unused ones.
        foreach (var name in Reasons.Keys.Where(name => !names.Contains(name)))
            report.Add($"{name}: expected it to be in no graph, or its reason dropped from the unused actions.");
    }

    /// <summary>
    /// Takes what follows the last dot: in "A.B.Wait" that dot is at 3, so the name starts at 4 and
    /// is "Wait". Without a dot LastIndexOf gives -1, the start becomes 0 and the whole name comes
    /// back.
    /// </summary>
    public static string SimpleName(string fullName) => fullName[(fullName.LastIndexOf('.') + 1)..];
}
