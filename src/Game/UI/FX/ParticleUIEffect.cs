using Brantol.Engine.UI;

namespace Brantol.Kes.Game.UI;

/// <summary>An ornament made of tweens, which its screen plays and stops.</summary>
public abstract class ParticleUIEffect : UiComponent
{
    public abstract void Play();

    public abstract void Stop();

    public virtual void Tick(float deltaTime) { }

    /// <summary>Rises to 1 and falls back to 0, which makes a fade-in end unseen.</summary>
    protected static float Swell(float progress) => MathF.Max(0, MathF.Sin(progress * MathF.PI));
}
