/*
 * Swings the node's scale to and fro around the scale it had at the start, with a random first
 * direction and speed.
 */
namespace Brantol.Kes.Game.UI;

/// <summary>Makes its node breathe, each at a pace of its own.</summary>
public sealed class GrowLoop : Component
{
    private Vector3 _initialScale;
    private double _startTime;
    private float _speed;
    private bool _growing;

    public float GrowingPercent { get; set => field = Math.Clamp(value, 1, 100); } = 30;

    protected override void OnStart()
    {
        (_initialScale, _startTime) = (Node.LocalScale, Frame.Time);
        (_growing, _speed) = (Rng.Value < 0.5f, MathF.Min(Rng.Value + 0.5f, 1));
    }

    protected override void OnUpdate()
    {
        var swing = _initialScale * (GrowingPercent / 100);
        if (swing.X == 0) return;

        // A swing covers 2 * swing.X at _speed units a second: from scale 1 at 30 percent it runs
        // between 0.7 and 1.3, in 0.6 seconds at speed 1.
        var progress = Maths.Clamp01((float)(Frame.Time - _startTime) * _speed / (2 * swing.X));
        Node.LocalScale = Vector3.Lerp(_initialScale - swing, _initialScale + swing, _growing ? progress : 1 - progress);
        if (progress >= 1) (_growing, _startTime) = (!_growing, Frame.Time);
    }
}
