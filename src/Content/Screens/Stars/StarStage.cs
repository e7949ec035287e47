using Brantol.Kes.Game.UI.Menus.Stars;

namespace Brantol.Kes.Content.Screens.Stars;

/// <summary>A turntable far under the studio, where the screens' stars are filmed.</summary>
public static class StarStage
{
    private const string Layer = "StarStage";

    public static UIStarRendererInstaller Build(Node scene)
    {
        var stage = scene.AddChild(Layer, new Vector3(0, -2000, 0));
        stage.Layer = Layer;
        var turntable = stage.AddChild("Turntable");
        turntable.Add<Sway>();
        return new UIStarRendererInstaller(stage.Add(new UIStarRenderer
        {
            TargetTransform = turntable,
            Greeting = "wave",
            Camera = Film(stage, new CameraPicture(720, 900), centre: 1.02f, height: 2.6f),
        }));
    }

    /// <summary>A camera, switched off, that faces whoever stands on a stage and sees nothing but the stage's layer.</summary>
    public static SceneCamera Film(Node stage, CameraPicture picture, float centre, float height)
    {
        var offset = new Vector3(0, 1.4f, 8);
        var mount = stage.AddChild("Camera", offset + new Vector3(0, centre, 0));
        mount.LocalRotation = Maths.LookRotation(-offset);
        return mount.Add(new SceneCamera
        {
            Enabled = false,
            Target = picture,
            OrthographicSize = height / 2,
            Far = 20,
            Background = Color.Clear,
            OnlyLayers = [stage.Layer!],
        });
    }

    private sealed class Sway : Component
    {
        protected override void OnUpdate() => Node.LocalEulerAngles = new Vector3(0, 32 * (float)Math.Sin(Frame.Time * 0.8), 0);
    }
}
