using Brantol.Engine.UI;

namespace Brantol.Kes.Game.UI;

/// <summary>Cross-fades to and fro between an image with its text and another text.</summary>
public sealed class SwapingLoop : Component
{
    private const float FramesPerSecond = 60;

    private float _alpha = 1;
    private float _delayLeft;
    private bool _isRising;

    public required Image Target { get; init; }
    public Label? Text { get; init; }
    public Label? AlterText { get; init; }

    /// <summary>The change of alpha in a sixtieth of a second.</summary>
    public float Speed { get; init; } = 0.1f;

    public float Delay { get; init; } = 0.5f;

    protected override void OnUpdate()
    {
        _delayLeft -= Frame.Delta;
        if (_delayLeft >= 0) return;

        _alpha += (_isRising ? Speed : -Speed) * FramesPerSecond * Frame.Delta;
        if (_alpha is < 0 or > 1) (_isRising, _delayLeft) = (!_isRising, Delay);

        Target.Alpha = _alpha = Maths.Clamp01(_alpha);
        Text?.Alpha = _alpha;
        AlterText?.Alpha = 1 - _alpha;
    }
}
