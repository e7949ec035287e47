/*
 * Gives screens one way to animate: a subclass must return sequences from Show and Hide, while
 * set-up and tear-down are optional.
 */
using Brantol.Engine.Tweening;

namespace Brantol.Kes.Game.UI;

/// <summary>How a screen comes and goes.</summary>
public abstract class MenuAnimation : Component
{
    protected const float Duration = 0.2f;

    public virtual void Initialize() { }

    public virtual void Dispose() { }

    public abstract Sequence Show();

    public abstract Sequence Hide();
}
