namespace Brantol.Engine.Audio;

/// <summary>Sits on the camera: a spatial sound is the fainter the further it is from the line of sight.</summary>
public sealed class SoundListener : Component
{
    /// <summary>The distance at which nothing more is heard.</summary>
    public float Range { get; set; } = 14;

    internal float GainAt(Vector3 point) =>
        1 - Maths.SmoothStep(Vector3.Cross(point - Node.Position, Node.Forward).Length() / Range);

    protected override void OnEnabled() => Runtime.Local<Voices>().Listener = this;
}
