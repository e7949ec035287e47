/*
 * Initialize loads the progress and makes a controller for each tutorial that has a view. A caller
 * then asks FindTutorialToStart for an id, passes it to StartTutorial and later calls
 * FinishTutorial. Finding does not start anything. The current tutorial is the only one that
 * receives gameplay events, and Dispose drops it along with the controllers.
 */
using Brantol.Kes.Modules.Tutorial.Primary;
using Brantol.Kes.Modules.Tutorial.Secondary;

namespace Brantol.Kes.Modules.Tutorial;

/// <summary>Keeps a controller for each tutorial view, and runs at most one of them.</summary>
public sealed class TutorialService(ITutorialSettingsProvider settings, TutorialControllerFactory factory) : ITutorialService
{
    public const string NoTutorial = "";
    public const string LastMainTutorial = "HireMaintenance";

    [Inject] private readonly ITutorialProgressService _progress = null!;
    /// <summary>
    /// Optional, so the tutorials also run where nobody listens for the end of the opening run.
    /// </summary>
    [Inject(Optional = true)] private readonly ITutorialEventsListener? _listener = null;

    /// <summary>
    /// Ordered because FindTutorialToStart returns the first match, which makes the order of the
    /// settings the priority.
    /// </summary>
    private readonly OrderedMap<string, TutorialController> _controllers = new();
    private TutorialController? _current;

    public bool IsAnyTutorialRunning => _current is { IsPlaying: true };
    public IEnumerable<TutorialController> Tutorials => _controllers.Values;

    public void Initialize()
    {
        // With a cloud save on a new machine, only the server knows which tutorials are done.
        _progress.Load();
        foreach (var setting in settings.GetTutorials())
        {
            if (setting.View is { } view) Create(view);
            else Log.Error($"Missing scene view for tutorial {setting.Id} in settings.");
        }
    }

    public void Dispose()
    {
        // Abandon leaves the progress as it is, so a tutorial cut short here can come up again
        // after the next Initialize.
        foreach (var tutorial in _controllers.Values) tutorial.Abandon();
        _controllers.Clear();
        _current = null;
    }

    public string FindTutorialToStart()
    {
        foreach (var (id, tutorial) in _controllers)
        {
            if (tutorial.IsCompleted) continue;

            // Finish and not just Complete, so that the view is disabled and any subscription ends
            // too. The search then goes on, so one call may complete several tutorials before it
            // returns an id.
            if (tutorial.ShouldBeCompleted()) tutorial.Finish();
            else if (tutorial.ShouldStart()) return id;
        }

        return NoTutorial;
    }

    public void StartTutorial(string tutorialId)
    {
        if (!_controllers.TryGetValue(tutorialId, out var tutorial)) return;

        Debug.Log($"#Tutorial# Starting tutorial {tutorialId}");
        // Set before Start, which already ticks the graph: a gameplay event raised during that
        // tick must find this tutorial as the current one.
        _current = tutorial;
        tutorial.Start();
    }

    public void FinishTutorial(string tutorialId)
    {
        if (_controllers.TryGetValue(tutorialId, out var tutorial))
        {
            Debug.Log($"#Tutorial# Finishing tutorial {tutorialId}");
            tutorial.Finish();
            _current = null;
        }

        // Stands outside the lookup, so the listener hears of the last main tutorial even if no
        // controller was made for it.
        if (tutorialId == LastMainTutorial) _listener?.OnMainTutorialCompleted();
    }

    public void OnGameplayEventOccurred(string eventId) => _current?.OnGameplayEventOccurred(eventId);

    private void Create(ITutorialView view)
    {
        // The factory returns null for an id without a controller; such a tutorial is left out and
        // is never offered.
        if (factory.Create(view.TutorialId, view) is not { } controller) return;

        _controllers.Add(view.TutorialId, controller);
        Debug.Log($"#Tutorial# Created controller {controller} for tutorial {view.TutorialId}");
    }
}
