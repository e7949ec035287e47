using Brantol.BuildJob;
using Brantol.Zones.Secondary;

namespace Brantol.Zones;

/// <summary>Levels a zone up through a build job. The zone keeps its level until the job ends.</summary>
public sealed class ZoneBuildSubController(ZoneController zone, IZoneSettings settings, IZoneBuildJobViewsPool viewsPool)
    : ZoneSubController(zone), IBuildJobListener
{
    [Inject(Optional = true)] private readonly IZonesEventsListenerProxy? _listener = null;
    private BuildJobController? _buildJob;
    private IZoneBuildJobView? _view;

    /// <summary>Whether a higher level exists. A running build is not considered.</summary>
    public bool CanLevelUp => !Zone.IsAtMaxLevel;

    public bool IsBuilding => _buildJob is { IsWorking: true };
    public float Progress => _buildJob is { IsWorking: true } job ? job.Progress : 1;
    public float RemainingTime => _buildJob is { IsWorking: true } job ? job.RemainingDuration : 0;
    public int SpeedLevel => _buildJob?.SpeedLevel ?? 0;

    public void Dispose()
    {
        _view?.Dispose();
        ReturnView();
    }

    public void Tick(float deltaTime) => _buildJob?.Tick(deltaTime);

    /// <summary>
    /// Starts building the next level, in place of any running build. A level without a duration is reached at once.
    /// </summary>
    public void LevelUp()
    {
        var duration = Zone.Model.GetBuildDuration(Zone.Model.Level + 1);
        if (duration > 0)
        {
            _buildJob = new BuildJobController(settings.BuildSpeedFactors, duration, this);
            _buildJob.StartJob();
        }
        else
        {
            OnBuildJobFinished();
        }
    }

    /// <summary>A debugging aid: raises the level and tells nobody.</summary>
    public void LevelUpInstantly()
    {
        Zone.Model.Level++;
        Zone.BaseView?.ShowLevel(Zone.Model.Level);
        Zone.Slots.RefreshSlots();
    }

    public void FinishBuildingProcess() => _buildJob?.FinishJob();

    public void SpeedUp() => _buildJob?.SpeedUp();

    public void SpeedDown() => _buildJob?.SpeedDown();

    public BuildJobSaveModel? Save() => _buildJob?.Save();

    /// <summary>Resumes a saved build, whose start is then reported twice.</summary>
    public void Load(BuildJobSaveModel? record)
    {
        if (record is null || record.duration <= record.timeElapsed) return;

        LevelUp();
        _buildJob?.Load(record);
    }

    public void OnBuildJobStarted()
    {
        _view ??= viewsPool.Spawn();
        _view.BindTo(Zone);
        _view.ShowProgress(0);
        _view.ShowRemainingTime(RemainingTime);
        _view.ShowSpeed(SpeedLevel);
        Zone.BaseView?.ShowBuilding();
        _listener?.OnZoneBuildStarted(Zone);
    }

    public void OnBuildJobUpdated(float progress)
    {
        _view?.ShowProgress(Progress);
        _view?.ShowRemainingTime(RemainingTime);
        Zone.BaseView?.ShowBuildingProgress(progress);
    }

    public void OnBuildJobSpeedChanged(int speedLevel) => _view?.ShowSpeed(speedLevel);

    public void OnBuildJobFinished()
    {
        _buildJob = null;
        Zone.Model.Level++;
        ReturnView();
        Zone.ShowViewCurrentLevel();
        _listener?.OnZoneBuildFinished(Zone);
    }

    private void ReturnView()
    {
        if (_view is not null) viewsPool.Despawn(_view);
        _view = null;
    }

    public sealed class Factory : Factory<ZoneController, ZoneBuildSubController>;
}
