using Brantol.Engine.Rendering;

namespace Brantol.Core.Shaders;

/// <summary>Passes the picture of the camera on its node through a material, for as long as it is enabled.</summary>
public sealed class CameraImageEffect : Component
{
    public required Material EffectMaterial { get; init; }

    protected override void OnEnabled() => Node.Require<SceneCamera>().Filter = EffectMaterial;

    protected override void OnDisabled() => Node.Get<SceneCamera>()?.Filter = null;
}
