/*
 * Keeps the set of locks that the lock services query, and offers one entry point for each kind of
 * moment at which a tutorial may start. Those entry points all end in TryStartTutorial, differing
 * only in the ids they allow. The tutorial service picks the candidate, and the list can only
 * accept or reject it.
 */
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Tutorial;
using Brantol.Kes.Modules.Tutorial.Primary;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Game.Tutorial;

/// <summary>Holds the tutorial's locks, and starts a tutorial when its moment has come.</summary>
public sealed class KesTutorialHelper
{
    private static readonly string[] MoneyTutorials = [nameof(EKesTutorial.StartBuildControl)];

    private static readonly string[] EvolutionTutorials =
    [
        nameof(EKesTutorial.Evolution_Start), nameof(EKesTutorial.SecondStation), nameof(EKesTutorial.ThirdStation),
        nameof(EKesTutorial.StartTelethon), nameof(EKesTutorial.TelethonFlow),
    ];

    [Inject] private readonly ITutorialService _tutorials = null!;
    [Inject] private readonly EmployeesSystem _employees = null!;
    [Inject] private readonly TutorialSettings _settings = null!;
    /// <summary>
    /// A set, not a count: enabling a lock twice and disabling it once releases it.
    /// </summary>
    private readonly HashSet<ETutorialLock> _tutorialLocks = [];

    public void Initialize() { }

    public void Dispose() => DisableAllTutorialLocks();

    public bool IsLockedByTutorial(ETutorialLock tutorialLock) => _tutorialLocks.Contains(tutorialLock);

    public void EnableTutorialLock(ETutorialLock tutorialLock) => _tutorialLocks.Add(tutorialLock);

    public void DisableTutorialLock(ETutorialLock tutorialLock) => _tutorialLocks.Remove(tutorialLock);

    public void DisableAllTutorialLocks() => _tutorialLocks.Clear();

    /// <summary>
    /// Only the first tutorial that may start is considered. Looking for it finishes those the player has outgrown.
    /// </summary>
    public bool TryStartTutorial(IReadOnlyCollection<string>? validTutorials = null)
    {
        if (_settings.DisableInEditor) return false;

        // Checked before the search, so that looking for a candidate cannot finish other tutorials
        // while one is running.
        if (_tutorials.IsAnyTutorialRunning)
        {
            Debug.Log("NOPE, a tutorial is running.");
            return false;
        }

        var id = _tutorials.FindTutorialToStart();
        // No list allows any id, because null == false is false; an empty list rejects every id. A
        // rejected candidate is not replaced by the next one that might fit.
        if (id is TutorialService.NoTutorial or nameof(EKesTutorial.Unknown) || validTutorials?.Contains(id) == false)
        {
            return false;
        }

        Debug.Log($"#Tutorial# Tutorial {id} should start.");
        _tutorials.StartTutorial(id);
        return true;
    }

    public bool TryStartAnyTutorial() => TryStartTutorial();

    public bool TryStartMoneyRelatedTutorial() => TryStartTutorial(MoneyTutorials);

    public bool TryStartEvolutionRelatedTutorial() => TryStartTutorial(EvolutionTutorials);

    public bool TryStartStarEmployeeRelatedTutorial()
    {
        var hasStarHost = _employees.FindFirst(employee => employee.Model.PeopleType == KesPeopleType.StarHost) is not null;
        // Without a star host the empty list lets nothing start, yet the search still runs and may
        // finish outgrown tutorials.
        return TryStartTutorial(hasStarHost ? [nameof(EKesTutorial.StarHostData)] : []);
    }

    /// <summary>
    /// Compares the zone's template id, not the id of the zone itself; any other template passes an
    /// empty list.
    /// </summary>
    public bool TryStartBuildRelatedTutorial(KesZoneController zone) =>
        TryStartTutorial(zone.Model.Template.id == "C01_CONTROLROOM" ? [nameof(EKesTutorial.FinishBuildControl)] : []);
}
