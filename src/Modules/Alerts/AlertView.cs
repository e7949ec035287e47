/*
 * Shows one of several child nodes and animates the scale of the whole bubble. Resize runs both
 * directions and calls the listener when it ends, which is when owners return the bubble to its
 * pool.
 */
using Brantol.Engine.Tweening;

namespace Brantol.Kes.Modules.Alerts;

/// <summary>A bubble that grows as it appears and shrinks as it goes.</summary>
public sealed class AlertView : Component, IAlertView
{
    private IAlertViewEventsListener? _listener;
    private Tween? _resize;

    /// <summary>One child for each visual index.</summary>
    public required IReadOnlyList<Node> Visuals { get; init; }

    /// <summary>The seconds that growing or shrinking takes.</summary>
    public required float SequenceTime { get; init; }

    public string PoolId { get; set; } = "";
    public int CurrentVisualIndex { get; private set; }

    public Vector3 Position { get => Node.Position; set => Node.Position = value; }
    public Quaternion Rotation { get => Node.Rotation; set => Node.Rotation = value; }

    public void ShowAlert(int visualIndex)
    {
        // With three visuals, index 5 becomes 2 and -1 becomes 0. There must be at least one
        // visual, as Math.Clamp throws when the maximum is below the minimum.
        CurrentVisualIndex = Math.Clamp(visualIndex, 0, Visuals.Count - 1);
        for (var i = 0; i < Visuals.Count; i++) Visuals[i].SetActive(i == CurrentVisualIndex);
        Resize(0, 1, () => _listener?.OnAlertViewShown(this));
    }

    public void HideAlert() => Resize(1, 0, () =>
    {
        Visuals[CurrentVisualIndex].SetActive(false);
        _listener?.OnAlertViewHidden(this);
    });

    public void SetExternalEventsListener(IAlertViewEventsListener listener) => _listener = listener;

    public void RemoveExternalEventsListener() => _listener = null;

    private void Resize(float from, float to, Action onComplete)
    {
        // Stops the previous resize so that two tweens do not drive the same scale.
        _resize?.Kill();
        // With no duration the listener is called before ShowAlert or HideAlert returns, so owners
        // must have their state ready beforehand.
        if (SequenceTime == 0)
        {
            Node.LocalScale = new Vector3(to);
            onComplete();
            return;
        }

        Node.LocalScale = new Vector3(from);
        _resize = Node.TweenScale(to, SequenceTime).WithEase(Ease.InOutBack).OnComplete(onComplete);
    }
}
