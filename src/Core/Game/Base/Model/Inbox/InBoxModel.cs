using R3;

namespace Brantol.Core.Game.Base.Model.Inbox;

/// <summary>The messages that the server has left for the player.</summary>
public class InBoxModel
{
    public int last_refresh;
    public Dictionary<string, Message>? messages = [];

    private readonly ReactiveProperty<int> _messageCount = new();

    public int message_count
    {
        get => _messageCount.Value;
        set => _messageCount.Value = value;
    }

    /// <summary>Observes the message count.</summary>
    public IDisposable SubscribeToClaimed(Action<int> observer) => _messageCount.Subscribe(observer);
}
