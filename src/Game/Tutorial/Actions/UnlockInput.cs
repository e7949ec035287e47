/*
 * Lifts the lock on the select service, after which the base class finishes the action.
 */
using Brantol.Kes.Modules.Select;

namespace Brantol.Kes.Game.Tutorial.Actions;

/// <summary>Lets clicks through again.</summary>
public sealed class UnlockInput : InputAction
{
    protected override void Apply(ISelectService selectService) => selectService.Unlock();
}
