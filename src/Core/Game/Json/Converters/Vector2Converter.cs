using Newtonsoft.Json;

namespace brantol.json;

/// <summary>A 2D vector as x and y.</summary>
public sealed class Vector2Converter : VectorConverter<Vector2>
{
    public override void WriteJson(JsonWriter writer, Vector2 value, JsonSerializer serializer) =>
        WriteComponents(writer, ("x", value.X), ("y", value.Y));
}
