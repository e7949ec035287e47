/*
 * Runs UISystem.Initialize as one task of a graph, and completes as soon as it has returned.
 */
using Brantol.Tasks;

namespace Brantol.Core.Game.UI;

/// <summary>Initialises the scene's menu system.</summary>
public sealed class TaskInitializeUi : Task
{
    [Inject] private readonly UISystem _uiSystem = null!;

    protected override void DoStart()
    {
        _uiSystem.Initialize();
        Complete();
    }
}
