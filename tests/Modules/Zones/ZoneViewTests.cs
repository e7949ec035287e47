/*
 * Checks what a zone shows: its look for each level, whether it is visible, its animation,
 * highlight, break effects and sound. A level-up may replace the look with a newly built node, so
 * most tests ask what has to survive that swap and what has to end with it. Looks are furnished
 * through the rig's callback, and the class itself listens for finished animations and counts
 * them.
 */
using Brantol.Engine.Animation;
using Brantol.Engine.Rendering;
using Brantol.Kes.Modules.Machines;
using Brantol.Kes.Modules.Slots;
using Brantol.Kes.Modules.Utils.Animation;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Tests.Modules;

public sealed class ZoneViewTests : IDisposable, IAnimationFinishedListener
{
    private readonly ZoneRig _rig = new();
    private int _finishedAnimations;

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Shared by the one-shots of a test, so the count tells how many reports came but not from
    /// which animation.
    /// </summary>
    void IAnimationFinishedListener.OnAnimationFinished() => _finishedAnimations++;

    [Theory]
    [InlineData(new[] { 1, 1, 2 }, "00 01 01 02 03")]
    [InlineData(new int[0], "00 01 02 03 04")]
    public void LevelsShowTheLooksThatTheRecordLists(int[] visualLevels, string looks)
    {
        var zone = _rig.Open(new() { maxLevel = 4, visualLevels = visualLevels }, level: 0);

        foreach (var look in looks.Split(' '))
        {
            // The list gives the look for levels 1, 2 and 3. Past its end the number goes on from
            // the last entry, so level 4 shows 2 + 1 = 03; with an empty list the look equals the
            // level.
            Assert.Equal($"Zone_{look}", zone.View.LevelInstance!.Name);
            // A slot left over from the previous look would make this two slots, or one with the
            // wrong view.
            Assert.Same(zone.View.LevelInstance.GetInChildren<KesSlotView>(), Assert.Single(zone.Slots.Slots).View);
            // The last look is checked at the maximum level, where no further step is taken.
            if (!zone.IsAtMaxLevel) zone.Build.LevelUp();
        }
    }

    [Fact]
    public void AChildHidesUntilItsParentIsBuiltAndItsGraphThenStartsAgain()
    {
        var desk = _rig.Add("Desk", new(), 1, _rig.Add("Room", new(), 0));
        _rig.Open();
        Assert.False(desk.Node.ActiveInHierarchy);

        _rig["Room"].Build.LevelUp();
        // This extra refresh must not restart the graph: INITIALIZE is heard once at opening and
        // once when the desk appears, which makes 2.
        _rig["Room"].RefreshZoneLogic();

        Assert.True(desk.Node.ActiveInHierarchy);
        // The zone's id must be in the graph again after the restart.
        Assert.Equal((2, "Desk"), (ZoneRig.Heard(_rig["Desk"], "INITIALIZE"), desk.Fsm!.GetString("ZoneId")));
    }

    [Fact]
    public void ALoopCarriesOverToTheNextLookEvenAcrossABuild()
    {
        var zone = _rig.Open(new() { buildDuration = [1] }, furnish: AddAnimation);
        zone.Animation.PlayAnimation("work", "STAR");

        zone.Build.LevelUp();
        // The building look is not furnished, so there is nothing to play on. The wish to play
        // must be remembered by something other than the look.
        Assert.Null(zone.View.AnimationView);
        _rig.Advance(1.2f);

        Assert.Equal("star's work", zone.View.AnimationView!.Animation.Clip!.Name);
    }

    [Fact]
    public void AOneShotIsReportedOnceHoweverItEndsButDiesWithItsLook()
    {
        var zone = _rig.Open(new(), furnish: AddAnimation);
        string Playing() => zone.View.AnimationView!.Animation.Clip?.Name ?? "";

        zone.Animation.PlayAnimationOneShot("work", "", this);
        _rig.Advance(0.5f);
        // Cuts off the first one-shot halfway, which reports it at once. The unknown name falls
        // back to the default animation.
        zone.Animation.PlayAnimationOneShot("unknown", "STAR", this);
        _rig.Advance(0.8f);
        // By now the first clip would have run out by itself, 1.3 seconds after its start, so a
        // count of 1 also shows that it is not reported twice.
        Assert.Equal((1, "default"), (_finishedAnimations, Playing()));

        _rig.Advance(0.5f);
        // The second clip has passed its one second, and the idle clip takes over.
        Assert.Equal((2, "idle"), (_finishedAnimations, Playing()));

        zone.Animation.PlayAnimationOneShot("work", "", this);
        zone.Build.LevelUp();
        _rig.Advance(2);
        // The swap drops the one-shot without a report, and the new look's player has no clip.
        Assert.Equal((2, ""), (_finishedAnimations, Playing()));
    }

    [Fact]
    public void AHighlightSparesGlassAndDoesNotStickToALookThatIsKept()
    {
        // Levels 1 and 2 share look 01, so the level-up below keeps the same renderers.
        var zone = _rig.Open(new() { visualLevels = [1, 1] }, furnish: look =>
        {
            look.AddChild("Wall").Add(new MeshRenderer(Mesh.Empty) { Material = new Material("brick") });
            look.AddChild("Pane").Add(new MeshRenderer(Mesh.Empty) { Material = new Material("blue glass") });
        });
        // The query is deferred: each assert reads the materials anew.
        var materials = zone.View.Node.GetAllInChildren<MeshRenderer>().Select(renderer => renderer.Material.Name);

        zone.View.ShowSelectionHighlight();
        Assert.Equal(["Highlight", "blue glass"], materials);

        // Refreshing the kept look while it is highlighted must not take the highlight for its
        // original material, or hiding would not bring back the brick.
        zone.Build.LevelUp();
        zone.View.HideSelectionHighlight();
        Assert.Equal(["brick", "blue glass"], materials);
    }

    [Fact]
    public void BreakEffectsFollowTheZoneFromLookToLook()
    {
        // The zone needs a break probability above 0 to be breakable at all.
        var zone = _rig.Open(
            new() { breakProbability = 0.1f }, furnish: look => look.AddChild("Smoke").Add<KesZoneBreakEffect>());
        // Looks the node up afresh each time, since a level-up replaces it.
        bool Smokes() => zone.View.Node.Find("Smoke")!.ActiveSelf;
        Assert.False(Smokes());

        zone.Repairs.SetAsBroken();
        zone.Build.LevelUp();
        // This smoke was built after the break, so it has to take its state from the zone and
        // cannot rely on having heard the event.
        Assert.True(Smokes());

        zone.Repairs.Repair();
        Assert.False(Smokes());
    }

    [Fact]
    public void ARoomDoesNotTakeOverTheSoundsOfAZoneInIt()
    {
        var room = _rig.Add("Room", new());
        var machine = _rig.Add("Machine", new(), 1, room);
        var audio = machine.Node.AddChild("Audio").Add<MachineAudioController>();
        _rig.Open();

        Assert.Same(audio, machine.AudioController);
        // A search through all descendants would reach the machine's audio from the room, so it
        // has to stop at nested zones.
        Assert.Null(room.AudioController);
    }

    /// <summary>
    /// Each look gets its own player and clips of one second. A character named STAR has its own
    /// version of work; others, including an empty name, get the plain clip, and names not listed
    /// use the default animation.
    /// </summary>
    private static void AddAnimation(Node look) => look.Add(new KesZoneAnimationView
    {
        Animation = look.Add<ClipPlayer>(),
        IdleClip = new Clip("idle", 1),
        DefaultAnimation = new() { DefaultClip = new Clip("default", 1) },
        ExtraAnimations =
        {
            ["work"] = new()
            {
                DefaultClip = new Clip("work", 1), CharacterSpecificClips = [new("STAR", new Clip("star's work", 1))],
            },
        },
    });
}
