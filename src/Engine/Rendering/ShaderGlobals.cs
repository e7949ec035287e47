namespace Brantol.Engine.Rendering;

/// <summary>Named values that the game hands to whatever draws it. One that was never set reads as zero.</summary>
public static class ShaderGlobals
{
    /// <summary>The share of the day that has passed: 0 at midnight, 0.5 at noon. Until it is set, it is daylight.</summary>
    public const string CyclePosition = "_CyclePosition";

    private static Dictionary<string, Vector4> Values => Runtime.Local<Store>().Values;

    public static void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public static float GetFloat(string name, float fallback = 0) => Values.TryGetValue(name, out var value) ? value.X : fallback;

    public static void SetVector(string name, Vector4 value) => Values[name] = value;

    public static Vector4 GetVector(string name) => Values.GetValueOrDefault(name);

    private sealed class Store
    {
        public Dictionary<string, Vector4> Values { get; } = [];
    }
}
