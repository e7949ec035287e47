using Brantol.Core.Game.UI;
using Brantol.Kes.Game.Analytics;
using Brantol.Kes.Game.RotatingEvents;
using Brantol.Kes.Game.UI.Popups.Common;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Save;
using Brantol.Tasks;

namespace Brantol.Kes.Game.Tasks;

/// <summary>Loads the saved city, or the last normal one when the event is over. On failure the start-up ends here.</summary>
public sealed class TaskLoadCurrentCity : Task
{
    [Inject] private readonly ICitySystem _cities = null!;
    [Inject] private readonly ISaveService _save = null!;
    [Inject] private readonly RotatingEventsService _rotatingEvents = null!;
    [Inject] private readonly EventAnalyticsController _eventAnalytics = null!;
    [Inject] private readonly SimplePopupController _errorPopup = null!;

    protected override void DoStart()
    {
        // Playing on would bury the cloud's newer game under a later timestamp.
        if (_save.IsNewerCopyUnreachable) Abort("UI_CLOUD_SAVE_ERROR");
        else Run(Load());
    }

    private IEnumerable<Wait> Load()
    {
        var level = ChooseLevel(_save.PersistentModel);
        var load = _cities.LoadCity(level);
        while (!load.IsCompleted) yield return Wait.NextFrame;

        if (load.Exception?.InnerException is { } exception) Log.Exception(exception);
        if (load is not { IsCompletedSuccessfully: true, Result: not null })
        {
            Log.Error("The city to load was null. Aborting.");
            Abort("UI_CITY_LOAD_ERROR");
            yield break;
        }

        if (_cities.IsCurrentCityAnEvent) _eventAnalytics.OnEventEnter(level);
        Complete();
    }

    private int ChooseLevel(GamePersistentModel tree)
    {
        LoadRotatingEvent(tree);
        if (_cities.IsEventCity(tree.currentCityLevel) && !_rotatingEvents.shouldLoadEventCity)
            tree.currentCityLevel = _cities.GetLastVisitedCity(includeEvent: false)?.Model.level ?? CityModel.FirstLevel;

        return tree.currentCityLevel;
    }

    private void LoadRotatingEvent(GamePersistentModel tree) => _rotatingEvents.Load(tree.rotatingEvent);

    // Saves stay held, so the stored game is left as it is.
    private void Abort(string messageKey)
    {
        foreach (var screen in Scenes.FindAll<LoadingScreen>()) screen.Hide();
        _errorPopup.Show(Texts.Get(messageKey), App.Quit);
    }
}
