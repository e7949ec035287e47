using Newtonsoft.Json;

namespace brantol.json;

/// <summary>A 3D vector as x, y and z.</summary>
public sealed class Vector3Converter : VectorConverter<Vector3>
{
    public override void WriteJson(JsonWriter writer, Vector3 value, JsonSerializer serializer) =>
        WriteComponents(writer, ("x", value.X), ("y", value.Y), ("z", value.Z));
}
