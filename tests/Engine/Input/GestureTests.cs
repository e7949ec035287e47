using Brantol.Engine.Input;

namespace Brantol.Tests.Engine;

public sealed class GestureTests : UiFixture
{
    private static readonly Vector2 World = new(800, 400);

    public GestureTests()
    {
        var gestures = Gestures.Current;
        gestures.Tapped += _ => Heard.Add("tap");
        gestures.SwipeStarted += gesture => Heard.Add($"start {gesture.StartPosition.X}");
        gestures.Swiped += gesture => Heard.Add($"swipe {gesture.Position.X}");
        gestures.SwipeEnded += _ => Heard.Add("end");
        gestures.Pinched += _ => Heard.Add("pinch");
        gestures.PinchedIn += gesture => Heard.Add($"in {gesture.PinchDelta / Gestures.PinchPerNotch}");
        gestures.PinchedOut += gesture => Heard.Add($"out {gesture.PinchDelta / Gestures.PinchPerNotch}");
        gestures.PinchEnded += _ => Heard.Add("pinch end");
    }

    [Fact]
    public void AShakyClickIsATapAndALongerMoveASwipe()
    {
        Player.Drag(World, World + new Vector2(4));
        Player.PressAt(World).MoveTo(new Vector2(830, 400)).Step(3).MoveTo(World).Release();
        Assert.Equal(["tap", "start 800", "swipe 800", "end"], Heard);
    }

    [Fact]
    public void TheWheelIsAWholePinchExceptOverAList()
    {
        List(10);
        Player.Wheel(World, -2).Wheel("List", -1).Wheel(World, 1);
        Assert.Equal(["pinch", "in 2", "pinch end", "pinch", "out 1", "pinch end"], Heard);
    }

    [Fact]
    public void ATapOnAButtonThatVanishesDoesNotReachTheWorld()
    {
        var close = Button(Root, "Close", 0, 0, 100, 100);
        Player.PressAt(new Vector2(50));
        close.SetActive(false);
        Player.Release();
        Assert.Empty(Heard);
    }

    [Fact]
    public void BackLastsOneFrame()
    {
        Player.Back();
        Assert.True(Keyboard.BackPressed);
        Player.Step();
        Assert.False(Keyboard.BackPressed);
    }
}
