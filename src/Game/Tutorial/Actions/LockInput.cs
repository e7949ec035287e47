/*
 * Locks the input to LockAllName and finishes at once, so the block outlasts the action.
 */
using Brantol.Kes.Modules.Select;

namespace Brantol.Kes.Game.Tutorial.Actions;

/// <summary>Blocks every click.</summary>
public sealed class LockInput : InputAction
{
    protected override void Apply(ISelectService selectService) => selectService.Lock(LockAllName);
}
