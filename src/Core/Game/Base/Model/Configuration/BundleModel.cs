using System.Globalization;
using Newtonsoft.Json;

namespace Brantol.Core;

/// <summary>Where an asset bundle is fetched from and how it is checked.</summary>
public class BundleModel(string name, string url, string hash, string crc)
{
    public string name = name;
    public string url = url;
    public string hash = hash;
    public string crc = crc;
    public string? gameVersion;
    public int size;
    public int priority;

    public BundleModel() : this("", "", "", "") { }

    [JsonIgnore] public string URL => $"{url}/{name}";

    /// <summary>Zero when the text is not a hexadecimal number.</summary>
    [JsonIgnore]
    public UInt128 HASH =>
        UInt128.TryParse(hash, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>Zero when the text is not a decimal number.</summary>
    [JsonIgnore] public uint CRC => uint.TryParse(crc, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
