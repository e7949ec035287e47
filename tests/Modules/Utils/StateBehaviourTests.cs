/*
 * Plays animation states with behaviours attached and compares the cues that reach this class,
 * which listens through an AnimatorEventsProxy and writes each call to one list. The first test
 * follows a whole state from entry to exit; the second shows where cues are not delivered.
 */
using Brantol.Engine.Animation;
using Brantol.Engine.Headless;
using Brantol.Kes.Modules.Utils.Animation;

namespace Brantol.Tests.Modules;

public sealed class StateBehaviourTests : IAnimatorEventsListener
{
    private readonly List<string> _heard = [];

    void IAnimatorEventsListener.OnPlayClip(string clipName) => _heard.Add($"loop {clipName}");

    void IAnimatorEventsListener.OnPlayClipOnce(string clipName) => _heard.Add($"once {clipName}");

    void IAnimatorEventsListener.OnStopAudio() => _heard.Add("stop");

    void IAnimatorEventsListener.OnAnimationFinishedEvent() => _heard.Add("finished");

    [Fact]
    public void AStateShowsItsPropGivesItsCuesAndEndsAfterItsLoops()
    {
        using var host = new HeadlessHost();
        var machine = new AnimationMachine().Trigger("done");
        // The clip lasts 1 second, so the sip sounds at 0.75 and 1.75. Loops are checked at 0.8,
        // 1.6 and 2.4, and only the last check finds two complete, so the state ends between the
        // two advances below, before a third sip at 2.75.
        var drink = machine.State("Drink", new Clip("drink", 1, loops: true).Signal(0.75f, "PlayClipOnce", "sip"))
            .With(() => new ShowChildObjects { ObjectNames = ["Cup"] })
            .With(() => new SendEventToAnimatorProxy
            {
                EventName = AnimatorEventsProxy.EventName.PlayClip, AudioClip = "hum", Delay = 0.5f,
            })
            .With(() => new TriggerOnLoopCount { TriggerName = "done", LoopsCount = 2, SecondsBetweenChecks = 0.8f })
            .With(() => new AnimationFinishedInformer());
        drink.To(machine.State("Idle", null), When.On("done"));

        var person = host.Root.AddChild("Person");
        person.Add<AnimatorEventsProxy>().SetEventsListener(this);
        var figure = person.AddChild("Figure");
        // The cup lies two levels below the animator, so the search by name has to go deeper than
        // direct children.
        var cup = figure.AddChild("Hand").AddChild("Cup");
        cup.SetActive(false);
        figure.Add(new Animator(machine));

        host.Advance(2.3f);
        Assert.True(cup.ActiveSelf);

        host.Advance(0.3f);
        Assert.False(cup.ActiveSelf);
        Assert.Equal(["loop hum", "once sip", "once sip", "finished"], _heard);
    }

    [Fact]
    public void AnAnimatorAtTheRootOfTheSceneGivesNoCues()
    {
        using var host = new HeadlessHost();
        var machine = new AnimationMachine();
        machine.State("Hum", new Clip("hum", 1, loops: true))
            .With(() => new SendEventToAnimatorProxy { EventName = AnimatorEventsProxy.EventName.PlayClip, AudioClip = "hum" });

        // Here the proxy shares the animator's node, which has no parent; in the test above it
        // sits on the parent.
        host.Root.Add<AnimatorEventsProxy>().SetEventsListener(this);
        host.Root.Add(new Animator(machine));
        host.Advance(0.5f);

        Assert.Empty(_heard);
    }
}
