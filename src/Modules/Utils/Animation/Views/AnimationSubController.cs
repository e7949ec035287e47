namespace Brantol.Kes.Modules.Utils.Animation.Views;

/// <summary>Reaches the animation view of something whose look changes. It does nothing while the look has none.</summary>
public abstract class AnimationSubController<TData> where TData : AnimationViewData, new()
{
    public void StopAnimation() => FindView()?.StopAnimation();

    public void PlayIdleAnimation() => FindView()?.PlayIdleAnimation();

    public void PlayAnimation(string state, string personStaticId) => FindView()?.PlayAnimation(state, personStaticId);

    public void PlayAnimationOneShot(string state, string personStaticId, IAnimationFinishedListener? listener) =>
        FindView()?.PlayAnimationOneShot(state, personStaticId, listener);

    protected abstract AnimationViewBase<TData>? FindView();
}
