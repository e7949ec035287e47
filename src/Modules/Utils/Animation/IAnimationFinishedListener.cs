namespace Brantol.Kes.Modules.Utils.Animation;

/// <summary>Hears an animation end, be it played out or cut short.</summary>
public interface IAnimationFinishedListener
{
    void OnAnimationFinished();
}
