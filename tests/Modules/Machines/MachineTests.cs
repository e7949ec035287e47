/*
 * Checks a machine's stock and the events its graph receives, using a ZoneRig, and separately the
 * sounds of its audio controller on a bare host.
 */
using Brantol.Engine.Audio;
using Brantol.Engine.Headless;
using Brantol.Kes.Modules.Machines;

namespace Brantol.Tests.Modules;

public sealed class MachineTests
{
    [Fact]
    public void StockRunsOutWithUseAndTheGraphHearsEveryAttempt()
    {
        using var rig = new ZoneRig();
        var machine = (MachineController)rig.Open(new() { controllerType = "Machine", maxFill = 5, fillByUse = 2 });
        var load = machine.MachineLoad;

        // Each use takes 2 from 5, giving 3 and 1, and then stops at 0 instead of going negative.
        foreach (var stock in (float[])[3, 1, 0, 0])
        {
            machine.UseMachine();
            Assert.Equal((stock, stock == 0), (machine.Model.MachineLoad, load.IsEmpty));
        }

        load.RefillMachine();
        rig.IsLocked = true;
        // A locked machine keeps its stock, though the graph still hears the attempt.
        machine.UseMachine();
        Assert.Equal(1, load.GetFillPercent());

        load.ForceUseMachine(emptyAll: true);
        Assert.True(load.IsEmpty);
        // Six uses: four in the loop, one while locked and one forced.
        Assert.Equal((6, 1), (ZoneRig.Heard(machine, "MACHINE_USE"), ZoneRig.Heard(machine, "MACHINE_REFILL")));
    }

    [Fact]
    public void AJobHumsUntilItEndsAndABreakdownSoundsOnce()
    {
        using var host = new HeadlessHost();
        var source = host.Root.Add(new SoundSource());
        var audio = host.Root.Add(new MachineAudioController
        {
            AudioSource = source, JobLoopClip = new Sound("hum", 1, () => []), BrokenClip = new Sound("broken", 1, () => []),
        });

        audio.PlayStartJobClips();
        // The clip lasts one second, so sound after three proves that it loops. The broken clip
        // must not inherit that looping from the same source.
        host.Advance(3);
        Assert.True(source.IsPlaying);

        audio.PlayFinishJobClips();
        Assert.False(source.IsPlaying);

        audio.PlayBrokenClip();
        host.Advance(1.5f);
        Assert.False(source.IsPlaying);
    }
}
