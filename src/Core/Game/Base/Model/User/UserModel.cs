using Brantol.MVC;
using Newtonsoft.Json;
using R3;

namespace Brantol.Core;

/// <summary>The logged-in user as the server keeps it. Replies fill the one instance in place.</summary>
public class UserModel : IModel
{
    private const NullValueHandling OmitNull = NullValueHandling.Ignore;

    /// <summary>The index of the user's funnel; negative when in none.</summary>
    public int funnel = -1;

    public string id_user = "";

    /// <summary>Empty or "none" when the user is in no clan.</summary>
    public string? clanId;

    public string? clanName;
    public Dictionary<string, string>? clanVisuals;
    public int clanLeaveDate;
    public int clanExpelDate;
    public ReactiveProperty<string> nick = new("");
    public string device = "";
    public string data = "";

    // The server spells it so.
    public string last_attack_recieved = "";

    public string shield_until = "";
    public ReactiveProperty<int> elo = new();
    public Dictionary<string, SocialNetworkData> social_network_data = [];
    public bool isfirstSessionOfDay;
    [JsonIgnore] public bool isTutorialRunning;
    [JsonIgnore] public string? currentTutorialId;

    /// <summary>The server time of the user's first session.</summary>
    public int first_session;

    public string arena_rank = "notRanked";

    /// <summary>The server time of the saved game that the server holds; 0 when it has none.</summary>
    public int data_save_time;

    /// <summary>The SHA-256 of that game as it is stored, if it is known.</summary>
    [JsonProperty(NullValueHandling = OmitNull)] public string? data_save_digest;

    [JsonProperty(NullValueHandling = OmitNull)] public string test_ab_current = "";
    [JsonProperty(NullValueHandling = OmitNull)] public string test_ab_current_variant = "";
    [JsonProperty(NullValueHandling = OmitNull)] public string test_ab_data_variant = "";
    [JsonProperty("af_adset_id", NullValueHandling = OmitNull)] public string? AfAdsetId;
    [JsonProperty("is_retargeting", NullValueHandling = OmitNull)] public string? IsRetargeting;
    [JsonProperty("appsflyer_id", NullValueHandling = OmitNull)] public string? ServerAppsflyerId;
    [JsonProperty("media_source", NullValueHandling = OmitNull)] public string? MediaSource;
    [JsonProperty("campaign", NullValueHandling = OmitNull)] public string? Campaign;
    [JsonProperty("af_adset", NullValueHandling = OmitNull)] public string? AdSet;
    [JsonProperty("af_channel", NullValueHandling = OmitNull)] public string? AfChannel;
    [JsonProperty("af_ad_type", NullValueHandling = OmitNull)] public string? AfAdType;
    [JsonProperty("advertising_id", NullValueHandling = OmitNull)] public string? AdvertisingId;

    /// <summary>The amount of each resource. Writing merges, so that observers of an amount stay attached.</summary>
    [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace, NullValueHandling = OmitNull)]
    public Dictionary<string, ReactiveProperty<int>> resources
    {
        get;
        set
        {
            foreach (var (name, amount) in value)
            {
                // A resource sent as null says no amount; taking it in would break every later reading of it.
                if (amount is null) continue;

                if (!field.TryAdd(name, amount)) field[name].Value = amount.Value;
            }
        }
    } = [];

    /// <summary>Only the server names a user, so writing does nothing.</summary>
    [JsonIgnore]
    public string Id
    {
        get => id_user;
        set { }
    }

    [JsonIgnore] public string LastAttackRecieved => last_attack_recieved;
    [JsonIgnore] public string ShieldUntil => shield_until;
    [JsonIgnore] public bool IsUserModelLinked => social_network_data is { Count: > 0 };

    [JsonIgnore]
    public string player_tag_1 => string.IsNullOrEmpty(test_ab_current) || string.IsNullOrEmpty(test_ab_current_variant)
        ? "default"
        : $"{test_ab_current}/{test_ab_current_variant}";
}
