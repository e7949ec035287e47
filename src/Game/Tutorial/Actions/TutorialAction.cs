using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Tutorial.Primary;
using Brantol.Kes.Modules.Tutorial.Secondary;

namespace Brantol.Kes.Game.Tutorial.Actions;

/// <summary>A tutorial graph's action. It finishes as soon as it has acted, unless it says that it takes time.</summary>
public abstract class TutorialAction : GraphAction
{
    [Inject] private readonly ITutorialService _tutorialService = null!;
    [Inject] private readonly KesTutorialHelper _tutorialHelper = null!;
    [Inject] private readonly ITutorialProgressService _progress = null!;

    protected ITutorialService TutorialService => _tutorialService;
    protected KesTutorialHelper TutorialHelper => _tutorialHelper;
    protected ITutorialProgressService Progress => _progress;

    /// <summary>An action that takes time calls <see cref="GraphAction.Finish"/> itself.</summary>
    protected virtual bool TakesTime => false;

    protected sealed override void OnEnter()
    {
        Act();
        if (!TakesTime) Finish();
    }

    protected abstract void Act();
}
