/*
 * Carries the settings of one roll as plain fields without checks, so whatever the data leaves out
 * keeps the default given here.
 */
namespace Brantol.Core;

/// <summary>A paid or periodically free roll on a gacha.</summary>
public class GachaSpinStaticModel
{
    public string id = "";
    public bool active;
    public bool show_timer;
    public string? store_location;
    public bool store_highlighted;
    /// <summary>
    /// Both dates start at the same instant, so a definition that sets neither spans no time.
    /// </summary>
    public DateTime start_date = DateTime.UnixEpoch;
    public DateTime end_date = DateTime.UnixEpoch;
    public int free_every_minutes;
    public string gacha = "";
    public string resource = "";
    public int amount;
}
