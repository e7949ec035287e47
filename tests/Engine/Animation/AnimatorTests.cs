using Brantol.Engine.Animation;
using Brantol.Engine.Headless;

namespace Brantol.Tests.Engine;

public sealed class AnimatorTests
{
    private readonly List<string> _calls = [];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AOneShotPlaysSignalsAndEndsWhetherOrNotAnyoneWatches(bool draws)
    {
        using var host = new HeadlessHost(given => given with { Draws = draws });
        var machine = new AnimationMachine().Trigger("wave");
        var idle = machine.State("idle", null);
        var clip = new Clip("wave", 1).Move("Arm", _ => Vector3.UnitY).Signal(0.5f, "PlayClip", "hello");
        var wave = machine.State("wave", clip).To(idle, When.Ended).With(() => new Informer(_calls));
        machine.Any.To(wave, When.On("wave"));
        var person = host.Root.AddChild("person");
        person.Add(new Ears(_calls));
        var arm = person.AddChild("Arm", Vector3.UnitX);
        var animator = person.Add(new Animator(machine));

        animator.SetTrigger("wave");
        host.Advance(0.9f);
        Assert.Equal(["enter", "PlayClip hello"], _calls);
        Assert.Equal(draws ? new Vector3(1, 1, 0) : Vector3.UnitX, arm.LocalPosition);

        host.Advance(2);
        Assert.Equal(["enter", "PlayClip hello", "exit"], _calls);
        Assert.Equal(Vector3.UnitX, arm.LocalPosition);
    }

    [Fact]
    public void ALoopSignalsOnEveryPassAndASingleClipStops()
    {
        using var host = new HeadlessHost();
        host.Root.Add(new Ears(_calls));
        var player = host.Root.AddChild("prop").Add<ClipPlayer>();

        player.Play(new Clip("spin", 1, loops: true).Signal(0, "tick"));
        host.Advance(2.5f);
        Assert.Equal(3, _calls.Count);

        player.Play(new Clip("blink", 0.5f));
        host.Advance(0.4f);
        Assert.True(player.IsPlaying);
        host.Advance(0.2f);
        Assert.False(player.IsPlaying);
    }

    private sealed class Informer(List<string> calls) : StateBehaviour
    {
        public override void OnStateEnter(Animator animator) => calls.Add("enter");

        public override void OnStateExit(Animator animator) => calls.Add("exit");
    }

    private sealed class Ears(List<string> calls) : Component, IClipEventListener
    {
        public void OnClipEvent(string name, string argument) => calls.Add($"{name} {argument}");
    }
}
