using Brantol.Engine.Graphs;

namespace Brantol.Kes.Game.UI.Actions;

/// <summary>A graph action that drives the menu system.</summary>
public abstract class UIAction : GraphAction
{
    [Inject] private readonly KesUISystem _uiSystem = null!;

    protected KesUISystem UiSystem => _uiSystem;
}
