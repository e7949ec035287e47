using Newtonsoft.Json;

namespace Brantol.Core;

/// <summary>A factor for each position between the lowest level and the highest.</summary>
public class LevelingStaticModel
{
    public string id = "";
    public float[] curve = [];

    [JsonIgnore] public float[] Curve => [.. curve];
}
