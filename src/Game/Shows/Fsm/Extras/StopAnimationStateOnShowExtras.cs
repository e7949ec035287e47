using Brantol.Kes.Modules.Extras;

namespace Brantol.Kes.Game.Shows.FsmActions;

/// <summary>Turns an animation state off for one kind of extra.</summary>
public abstract class StopAnimationStateOnShowExtras<T>() : ChangeAnimationStateOnShowExtras<T>(enable: false)
    where T : ExtraPeopleController;
