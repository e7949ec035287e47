namespace Brantol.Engine.Input;

/// <summary>One step of a tap, swipe or pinch, in screen pixels. A pinch's delta is never negative.</summary>
public readonly record struct Gesture(Vector2 Position, Vector2 StartPosition, int FingerCount, float PinchDelta = 0);
