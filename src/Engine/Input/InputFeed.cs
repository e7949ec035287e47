using Brantol.Engine.UI;

namespace Brantol.Engine.Input;

/// <summary>Where a host reports what the player does. It takes effect at the start of the next frame.</summary>
public sealed class InputFeed : IFrameSystem
{
    private readonly Queue<PointerSample> _samples = [];
    private readonly List<char> _pendingText = [];
    private PointerSample _latest;
    private float _pendingWheel;
    private int _pendingKeys;

    public static InputFeed Current => Runtime.Local<InputFeed>();

    FramePhase IFrameSystem.Phase => FramePhase.Input;

    internal PointerSample Now { get; private set; }
    internal PointerSample Before { get; private set; }
    internal float Wheel { get; private set; }
    internal int Keys { get; private set; }
    internal int BackCaptures { get; set; }
    internal bool IsBackCaptured { get; private set; }
    internal List<char> Text { get; } = [];

    /// <summary>Moves the pointer, in screen pixels from the bottom-left corner.</summary>
    public void MovePointer(Vector2 position) => _latest = _latest with { Position = position, IsPresent = true };

    /// <summary>Takes the pointer off the screen, so that it hovers over nothing.</summary>
    public void RemovePointer() => _latest = _latest with { IsPresent = false };

    public void SetButton(bool isDown)
    {
        if (isDown == _latest.IsDown) return;

        _latest = _latest with { IsDown = isDown };
        _samples.Enqueue(_latest);
    }

    /// <summary>Turns the wheel; positive is away from the player.</summary>
    public void TurnWheel(float notches) => _pendingWheel += notches;

    public void PressKey(Key key) => _pendingKeys |= 1 << (int)key;

    public void Type(char character) => _pendingText.Add(character);

    void IFrameSystem.Update()
    {
        Before = Now;

        // One change of the button a frame, so that a click shorter than a frame is still a press and then a release.
        Now = _samples.TryDequeue(out var sample) ? sample : _latest;
        (Wheel, _pendingWheel) = (_pendingWheel, 0);
        (Keys, _pendingKeys) = (_pendingKeys, 0);
        IsBackCaptured = BackCaptures > 0;
        Text.Clear();
        Text.AddRange(_pendingText);
        _pendingText.Clear();
        UiSystem.Current.ReadInput();
    }

    internal readonly record struct PointerSample(Vector2 Position, bool IsDown, bool IsPresent);
}
