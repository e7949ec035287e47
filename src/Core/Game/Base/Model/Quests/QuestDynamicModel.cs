using Brantol.Core.Game.Base.Model.Quests.Events;
using Brantol.Messaging;
using R3;

namespace Brantol.Core.Game.Base.Model.Quests;

/// <summary>A player's quest. The arrays run in parallel with the goals of its definition.</summary>
public class QuestDynamicModel
{
    // Texts and arrays start as null, so that a merge keeps what a reply leaves out.
    public string id = null!;
    public string template_id = null!;
    public int start_time;
    public float[] progress = null!;
    public string[] visual_progress = null!;
    public int[]? goal_start_amount;
    public bool[] goal_completed = null!;

    private readonly ReactiveProperty<bool> _isCompleted = new();
    private readonly ReactiveProperty<bool> _isClaimed = new();
    private bool _subscribed;

    public bool is_completed
    {
        get => _isCompleted.Value;
        set => _isCompleted.Value = value;
    }

    public bool is_claimed
    {
        get => _isClaimed.Value;
        set => _isClaimed.Value = value;
    }

    public IDisposable SubscribeToCompletion(Action<bool> observer) => _isCompleted.Subscribe(observer);

    public IDisposable SubscribeToClaimed(Action<bool> observer) => _isClaimed.Subscribe(observer);

    /// <summary>Makes the quest announce its completion: at once if it is complete, and whenever it becomes so.</summary>
    public void InitSubscriptions(IMessageBusGlobalSubscriber messageBus)
    {
        if (_subscribed) return;

        _subscribed = true;
        _isCompleted.Where(completed => completed).Subscribe(_ => messageBus.Notify(new EventQuestCompleted(id)));
    }
}
