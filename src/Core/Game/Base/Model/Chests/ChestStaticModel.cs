/*
 * Holds plain data; text that is left out stays empty, not null.
 */
namespace Brantol.Core;

/// <summary>A kind of chest.</summary>
public sealed class ChestStaticModel
{
    public string id = "";
    public string gacha = "";
    public int time_to_open;
    public string icon = "";
    public string name = "";
}
