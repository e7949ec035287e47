using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Select;

namespace Brantol.Kes.Game.Tutorial.Actions;

/// <summary>Restricts what the player can click, in the studio and on the screens alike.</summary>
public abstract class InputAction : GraphAction
{
    /// <summary>No node bears this name, so locking the input to it blocks everything.</summary>
    public const string LockAllName = "cigljyt_fhazud_430";

    [Inject] private readonly ISelectService _selectService = null!;

    protected sealed override void OnEnter()
    {
        Apply(_selectService);
        Finish();
    }

    protected abstract void Apply(ISelectService selectService);
}
