/*
 * Loads both stages from embedded resources and sends values to them through the window library.
 * Uniforms go to whichever program is in use, so Use must come before Set and SetTexture.
 */
using Raylib_cs;

namespace Brantol.Desktop.Rendering;

/// <summary>A compiled pair of shaders from the embedded <c>Shaders</c> folder, with its uniforms by name.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Shader _shader;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(string name)
    {
        _shader = Raylib.LoadShaderFromMemory(Source($"{name}.vert"), Source($"{name}.frag"));
        // Raylib falls back to its default shader when compiling or linking fails, so an id other
        // than zero does not prove success.
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The graphics driver refused the shader '{name}'.");
    }

    public void Use() => Rlgl.EnableShader(_shader.Id);

    public void Set(string name, float value) => Rlgl.SetUniform(Location(name), &value, (int)ShaderUniformDataType.Float, 1);

    public void Set(string name, Vector2 value) => Rlgl.SetUniform(Location(name), &value, (int)ShaderUniformDataType.Vec2, 1);

    public void Set(string name, Vector3 value) => Rlgl.SetUniform(Location(name), &value, (int)ShaderUniformDataType.Vec3, 1);

    /// <summary>
    /// System.Numerics keeps the translation in the fourth row, raylib in the fourth column.
    /// </summary>
    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Location(name), Matrix4x4.Transpose(value));

    public void SetTexture(string name, uint texture, int slot)
    {
        Rlgl.SetUniform(Location(name), &slot, (int)ShaderUniformDataType.Int, 1);
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        // Later texture calls expect slot 0 to be active; the texture stays bound to its own slot.
        Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose() => Raylib.UnloadShader(_shader);

    /// <summary>
    /// A name that the shader lacks is cached as -1, which OpenGL ignores when setting.
    /// </summary>
    private int Location(string name) =>
        _locations.TryGetValue(name, out var location) ? location : _locations[name] = Raylib.GetShaderLocation(_shader, name);

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
