/*
 * Turns a list of activities, ordered from most to least urgent, into one AnimationMachine that
 * all people share. Build makes a state of each activity, reached from idle when its flags are on.
 * A looping state can also give way straight to any state listed before it, while a one-shot runs
 * to its end. Holding changes what is in the hand on entering a state, and Reporting tells on
 * leaving whether the activity is really over. Priority lies in the order of the list alone, so
 * moving an entry changes behaviour.
 */
using Brantol.Engine.Animation;
using Brantol.Kes.Modules.Utils.Animation;
using static Brantol.People.PeopleAnimationSubController;

namespace Brantol.Kes.Content.Figures;

/// <summary>
/// The animation machine of every person. Each flag asks for an activity, and of those asked for the most urgent plays:
/// a one-shot, walking, a reaction, the slot's own work, the show's performance, and last mere standing about.
/// </summary>
public static class PeopleMachine
{
    private const string ResetTrigger = "reset";

    /// <summary>These play once, clear their flag and report their end. Others report when their flag is cleared.</summary>
    private static readonly Activity[] OneShots =
    [
        new("nod", Gestures.Nod), new("shrug", Gestures.Shrug), new("bow", Gestures.Bow), new("jump", Gestures.Jump),
        new("stomp", Gestures.Stomp),
    ];

    /// <summary>
    /// The bare walk comes last: its one flag is also on in the two above, which would otherwise
    /// lose to it.
    /// </summary>
    private static readonly Activity[] Walks =
    [
        new("picket", Gestures.PicketWalking, Item.Sign) { While = IsMovingParameter },
        new("carry", Gestures.CarryWalking, Item.Tape) { While = IsMovingParameter },
        new(IsMovingParameter, Gestures.Walk),
    ];

    private static readonly Activity[] Reactions =
    [
        new("cheer", Gestures.Cheer), new("laugh", Gestures.Laugh, Item.None), new("clap", Gestures.Clap, Item.None),
        new("wave", Gestures.Wave), new("drink", Gestures.Drink, Item.Cup), new("gesture", Gestures.Enthuse),
    ];

    /// <summary>
    /// Plain "sit" comes last, so that with "sit" and "sit_type" both on, typing wins.
    /// </summary>
    private static readonly Activity[] Seats =
    [
        new("sit_clap", Gestures.Clap.Seated(), Item.None), new("sit_type", Labours.Type.Seated(), Item.None),
        new("sit_phone", Labours.Phone.Seated(), Item.Phone), new("sit_makeup", Labours.BeMadeUp.Seated(), Item.None),
        new("sit_talk", Gestures.Talk.Seated(), Item.None), new("sit", Gestures.Watch.Seated()),
    ];

    private static readonly Activity[] Work =
    [
        new("picket", Gestures.Picket, Item.Sign), new("carry", Gestures.Carry, Item.Tape),
        new("stand_type", Labours.Type, Item.None),
        new("film", Labours.Film, Item.None), new("cook", Labours.Cook, Item.Pan),
        new("apply_makeup", Labours.ApplyMakeup, Item.Brush),
        new("use_machine", Labours.UseMachine, Item.None), new("sweep", Labours.Sweep, Item.Broom),
        new("repair", Labours.Repair, Item.Wrench), new("refill", Labours.Refill, Item.Crate),
        new("buzz", Labours.Buzz, Item.None),
        new("act", Labours.Act),
    ];

    private static readonly Activity[] Pastimes =
    [
        new("present", Labours.Present), new("stand_talk", Gestures.Talk), new("relax", Gestures.Relax),
        new("defaultAnimation", Gestures.Idle),
    ];

    /// <summary>
    /// Must stay below the arrays, since static initialisers run from top to bottom and it would
    /// otherwise read nulls. A seated show presenter needs "sit_talk" too, and so must come before
    /// Seats, where that flag alone is enough.
    /// </summary>
    public static AnimationMachine Shared { get; } = Build(
    [
        .. FromAnySeat(OneShots), .. Walks, .. FromAnySeat(Reactions),
        .. ShowStyle.All.Select(show =>
            new Activity(show.Parameter, Labours.Announce.Seated(), Item.Script) { While = "sit_talk" }),
        .. Seats, .. Work, .. ShowStyle.All.Select(show => new Activity(show.Parameter, show.Performance, show.Item)),
        .. Pastimes,
    ]);

    /// <summary>
    /// Gives each activity one seated variant for every seat flag and then the standing one: five
    /// one-shots and six seats make 35 activities. The standing variant is last because its single
    /// flag is on in the seated cases as well.
    /// </summary>
    private static IEnumerable<Activity> FromAnySeat(Activity[] activities) => activities.SelectMany(standing =>
    {
        var seated = standing with { Clip = standing.Clip.Seated() };
        return Seats.Select(seat => seated with { While = seat.Flag }).Append(standing);
    });

    private static AnimationMachine Build(Activity[] byUrgency)
    {
        var machine = new AnimationMachine().Trigger(ResetTrigger).Float(WalkSpeedParameter);
        // A flag recurs in many activities but is declared once. Only Flag is gathered here, so
        // whatever is named in While must also be the Flag of some activity, as the seats and
        // IsMovingParameter are.
        foreach (var flag in byUrgency.Select(activity => activity.Flag).Distinct()) machine.Bool(flag);

        var idle = machine.State("Idle", Gestures.Idle).With(() => new Holding(null));
        machine.Any.To(idle, When.On(ResetTrigger));
        // Lets a reset restart idle even when idle is already playing.
        idle.To(idle, When.On(ResetTrigger));

        var moreUrgent = new List<(AnimationState State, When[] Conditions)>();
        foreach (var activity in byUrgency)
        {
            // Only states that need the moving flag have their speed driven by the walk; picketing
            // on the spot keeps its own.
            var speed = activity.Flags.Contains(IsMovingParameter) ? WalkSpeedParameter : null;
            var state = machine.State(string.Join('+', activity.Flags), activity.Clip, speed)
                .With(() => new Holding(activity.Item));
            // Plain walking reports no end. Picketing and carrying on the move do, since their own
            // flag is a different one.
            if (activity.Flag != IsMovingParameter) state.With(() => new Reporting(activity));

            if (activity.Clip.Loops)
            {
                foreach (var (other, conditions) in moreUrgent) state.To(other, conditions);
                // Losing either flag is enough to leave. If someone stands up while clapping, the
                // seated clap goes to idle, and from there the standing clap starts.
                foreach (var flag in activity.Flags) state.To(idle, When.Off(flag));
            }
            else
            {
                state.To(idle, When.Ended);
            }

            // Added only after the state's own exits are made, so a state gets no exit to itself
            // or to anything less urgent.
            moreUrgent.Add((state, [.. activity.Flags.Select(When.On)]));
            idle.To(state, moreUrgent[^1].Conditions);
        }

        return machine;
    }

    /// <summary>With no item named, the person keeps hold of their own.</summary>
    private sealed record Activity(string Flag, Clip Clip, Item? Item = null)
    {
        /// <summary>A second flag that must be on.</summary>
        public string? While { get; init; }

        public string[] Flags => While is null ? [Flag] : [Flag, While];
    }

    private sealed class Holding(Item? item) : StateBehaviour
    {
        /// <summary>
        /// Needs a Figure on the same node as the animator.
        /// </summary>
        public override void OnStateEnter(Animator animator) => animator.Node.Require<Figure>().Hold(item);
    }

    private sealed class Reporting(Activity activity) : StateBehaviour
    {
        private readonly AnimationFinishedInformer _informer = new();

        public override void OnStateExit(Animator animator)
        {
            // Also covers a one-shot cut short by a reset. With its flag still on, idle would
            // start it again.
            if (!activity.Clip.Loops) animator.SetBool(activity.Flag, false);
            // The flag is still on when the activity was merely interrupted or changed its
            // variant, such as a picketer who stops walking. That is not an end, so nothing is
            // reported.
            if (animator.GetBool(activity.Flag)) return;

            // A person has one listener, which by now waits for the one-shot.
            foreach (var oneShot in OneShots)
            {
                if (animator.GetBool(oneShot.Flag)) return;
            }

            _informer.OnStateExit(animator);
        }
    }
}
