using Newtonsoft.Json;
using R3;

namespace Brantol.Core;

/// <summary>A list of players by nick, as the server last sent it.</summary>
public abstract class FriendListModel
{
    public Dictionary<string, Friend> friends = [];
    public int last_refresh;
    public ReactiveProperty<int> count = new();

    [JsonProperty]
    public int friendsCount
    {
        get => count.Value;
        set => count.Value = value;
    }
}
