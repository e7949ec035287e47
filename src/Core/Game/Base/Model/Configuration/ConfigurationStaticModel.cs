/*
 * Holds plain settings without any logic. A setting that the game data leaves out keeps its
 * default: false for a switch, zero for a number, and an empty text or array rather than null.
 */
namespace Brantol.Core;

/// <summary>The game-wide switches and limits of the game data.</summary>
public class ConfigurationStaticModel
{
    public bool evolution_reset;
    public bool video_ads_enabled;
    public int max_daily_video_ads;
    public string[] video_ad_providers_order = [];
    public float required_version;
    public int max_history_messages;
    public string clan_creation_resource = "";
    public int clan_creation_resource_amount;
    public int clan_creation_min_level;
    public int clan_join_min_hours;
    public int clan_expel_min_hours;
    public int clan_max_members;
    public string[] gift_resources = [];
    public string[] gift_values = [];
}
