using System.Globalization;
using Brantol.Core.Game.Base.Model.Quests;
using Brantol.Quests.Secondary;

namespace Brantol.Quests;

/// <summary>One quest: keeps the progress of its goals and reports their completion.</summary>
public abstract class QuestController
{
    /// <summary>The goal counts from the moment the quest is first set up.</summary>
    public const string SCOPE_QUEST = "QUEST";

    /// <summary>The goal counts from zero.</summary>
    public const string SCOPE_GLOBAL = "GLOBAL";

    [Inject(Optional = true)] private readonly IQuestEventListener? _eventListener = null;

    public bool IsCompleted => Model.is_completed;

    protected QuestDynamicModel Model { get; set; } = null!;
    protected QuestStaticModel Definition { get; private set; } = null!;
    protected int GoalCount => Definition.goal_value.Length;

    public void Initialize(QuestDynamicModel model, QuestStaticModel definition)
    {
        Model = model;
        Definition = definition;
        Init();
    }

    public QuestDynamicModel GetDynamicModel() => Model;

    public QuestStaticModel GetStaticModel() => Definition;

    public virtual void Save() { }

    public virtual void SyncWithServer() { }

    public virtual float GetActualAmount(int goalIndex) => 0;

    /// <summary>Measures every goal. A quest whose amounts have fallen back becomes incomplete again.</summary>
    public void RefreshProgressAll()
    {
        var allComplete = true;
        for (var i = 0; i < GoalCount; i++) allComplete &= RefreshProgress(i);
        if (allComplete == IsCompleted) return;

        Model.is_completed = allComplete;
        if (allComplete) ReportCompletion();
    }

    public bool RefreshProgress(int goalIndex)
    {
        if (Definition.resolved_at_server) return IsCompleted;

        FitGoalArrays();
        float goal = Definition.goal_value[goalIndex];
        var amount = MathF.Min(GetActualAmount(goalIndex) - Model.goal_start_amount![goalIndex], goal);
        var wasComplete = Model.progress[goalIndex] >= 1;
        Model.progress[goalIndex] = amount / goal;
        Model.visual_progress[goalIndex] = string.Create(CultureInfo.InvariantCulture, $"{amount}/{goal}");

        var isComplete = Model.progress[goalIndex] >= 1;
        if (isComplete && !wasComplete) _eventListener?.OnQuestGoalCompleted(this, goalIndex);
        return isComplete;
    }

    protected virtual void Init() { }

    protected void ReportCompletion() => _eventListener?.OnQuestComplete(this);

    /// <summary>A record from the server or from an old save may have fewer entries than the quest has goals.</summary>
    protected void FitGoalArrays()
    {
        Fit(ref Model.progress!);
        Fit(ref Model.visual_progress!);
        Fit(ref Model.goal_start_amount);
    }

    private void Fit<T>(ref T[]? values)
    {
        if (values is null || values.Length < GoalCount) Array.Resize(ref values, GoalCount);
    }
}
