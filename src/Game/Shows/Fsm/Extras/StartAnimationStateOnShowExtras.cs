using Brantol.Kes.Modules.Extras;

namespace Brantol.Kes.Game.Shows.FsmActions;

/// <summary>Turns an animation state on for one kind of extra.</summary>
public abstract class StartAnimationStateOnShowExtras<T>() : ChangeAnimationStateOnShowExtras<T>(enable: true)
    where T : ExtraPeopleController;
