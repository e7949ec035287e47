/*
 * Checks how rooms gather dirt and how a show room's door behaves, with each room opened through a
 * shared zone rig. Tests pass in a callback that furnishes the room's look, then use the room,
 * level it up or move bodies, and read the result from the model and from the nodes of the look
 * now shown.
 */
using Brantol.Engine.Animation;
using Brantol.Engine.Physics;
using Brantol.Kes.Modules.Doors;
using Brantol.Kes.Modules.Refillables;
using Brantol.Kes.Modules.Rooms;

namespace Brantol.Tests.Modules;

public sealed class RoomTests : IDisposable
{
    private readonly ZoneRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void DirtGathersUpToTheMaximumAndShowsOnEveryLook()
    {
        var room = OpenRoom(
            maxFill: 10, look => look.AddChild("Litter").Add(new FillView { MinPercentage = 0.8f, MaxPercentage = 1 }));
        bool IsLittered() => room.View.Node.Find("Litter")!.ActiveSelf;

        // Each use adds 4, and the third is cut from 12 to 10. The litter appears from 0.8 on,
        // which 8 of 10 just reaches.
        foreach (var state in ((float, bool)[])[(4, false), (8, true), (10, true), (10, true)])
        {
            room.UseRoom();
            Assert.Equal(state, (room.Model.DirtLoad, IsLittered()));
        }

        // Levelling up brings a new look, which must show the dirt already there without waiting
        // for another use.
        room.Build.LevelUp();
        Assert.True(IsLittered());

        room.RoomDirt.CleanRoom();
        Assert.False(IsLittered());
    }

    /// <summary>
    /// The room holds exactly 2000 uses of 4, so the fill equals the share of calls that left dirt:
    /// about 0.7 for a probability of 0.3, within 0.04 for chance. Above 1 nobody leaves any.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(0.3f, false, 0.7)]
    [InlineData(1.1f, false, 0)]
    [InlineData(0, true, 0)]
    public void TidyPeopleAndTheLockSpareARoom(float cleanProbability, bool isLocked, double share)
    {
        var room = OpenRoom(maxFill: 4 * 2000);
        _rig.IsLocked = isLocked;

        for (var i = 0; i < 2000; i++) room.RoomDirt.DirtyRoom(cleanProbability);
        Assert.Equal(share, room.RoomDirt.GetFillPercent(), 0.04);

        // Forcing fills the room even while the lock holds.
        room.RoomDirt.ForceDirtyRoom(atFull: true);
        Assert.Equal(1, room.RoomDirt.GetFillPercent());
    }

    /// <summary>
    /// With a maximum of zero the share must be 0 and not the result of a division by zero.
    /// </summary>
    [Fact]
    public void ARoomThatHoldsNoDirtIsClean()
    {
        var room = OpenRoom(maxFill: 0);

        room.UseRoom();

        Assert.Equal(0, room.RoomDirt.GetFillPercent());
    }

    [Fact]
    public void TheDoorOpensForPeopleExceptOnAir()
    {
        var room = OpenRoom(maxFill: 10, AddDoor);
        var (first, second) = (AddBody(), AddBody());
        Assert.False(room.View.Node.Find("OnAir")!.ActiveSelf);

        Assert.True(IsOpenAfter(() => first.Position = second.Position = Vector3.Zero));
        // One body is still inside, so the door must wait for the last to leave.
        Assert.True(IsOpenAfter(() => first.Position = Vector3.UnitX * 9));
        Assert.False(IsOpenAfter(() => second.Position = Vector3.UnitX * 9));

        room.RoomView!.SetOnAir(true);
        // The new look has to take over the sign that was switched on before it existed.
        room.Build.LevelUp();
        Assert.True(room.View.Node.Find("OnAir")!.ActiveSelf);
        Assert.False(IsOpenAfter(() => first.Position = Vector3.Zero));
        // The first body is still in the doorway. Going off air does not open the door by itself;
        // the next one to enter does.
        Assert.False(IsOpenAfter(() => room.RoomView.SetOnAir(false)));
        Assert.True(IsOpenAfter(() => second.Position = Vector3.Zero));

        Node AddBody() => _rig.Host.Root.AddChild("Body", Vector3.UnitX * 9).Add(new BoxCollider { IsBody = true }).Node;

        bool IsOpenAfter(Action step)
        {
            step();
            // The colliders notice moved bodies only when a frame runs.
            _rig.Host.Step();
            // Fetched through the view on each call, because levelling up replaces the door along
            // with the look.
            return room.RoomView!.ShowRoomViewData!.DoorView!.Animator.GetBool("isOpen");
        }
    }

    private static void AddDoor(Node look)
    {
        var machine = new AnimationMachine().Bool("isOpen");
        machine.State("Shut", null);
        var door = look.AddChild("Door");
        door.Add(new BoxCollider { IsTrigger = true });
        look.Add(new ShowRoomViewData
        {
            DoorView = door.Add(new DoorView { Animator = door.Add(new Animator(machine)) }),
            OnAirObjects = look.AddChild("OnAir"),
        });
    }

    private RoomController OpenRoom(float maxFill, Action<Node>? furnish = null) =>
        (RoomController)_rig.Open(new() { controllerType = "Room", maxFill = maxFill, fillByUse = 4 }, furnish: furnish);
}
