/*
 * Sets up a demonstration scene: the sample interface, a fixed camera, static models, three
 * figures and a building site with its progress marker. Load registers Build under the scene's
 * name and then asks for that name, so the registration has to come first.
 */
namespace Brantol.Kes.Content.Sample;

/// <summary>A corner of a studio that shows off the renderer until the game has scenes of its own.</summary>
public static class SampleStudio
{
    private const string SceneName = "Sample";

    public static void Load()
    {
        Scenes.Register(SceneName, Build);
        Scenes.Load(SceneName);
    }

    internal static void Build(Node root)
    {
        SampleScreens.Build(root);

        // The position is given before LookAt, since the direction depends on it. The camera
        // stands (30, 46, 48) away from its target. With an orthographic view that offset sets the
        // angle, while OrthographicSize sets how much is seen.
        var camera = root.AddChild("Camera", new Vector3(33.5f, 46, 46));
        camera.LookAt(new Vector3(3.5f, 0, -2));
        camera.Add(new SceneCamera { OrthographicSize = 9, Background = Color.Hex(0x8fcf7a) });

        root.AddChild("Street").Add(new MeshRenderer(SampleModels.Street()) { IsStatic = true });
        root.AddChild("Newsroom").Add(new MeshRenderer(SampleModels.Newsroom()) { IsStatic = true });

        // One material is shared by the three figures, so a change to it reaches them together.
        var inside = new Material("Inside") { IsIndoors = true };
        SampleFigure.Build(root.AddChild("Anchor", new Vector3(-0.7f, 0.25f, -2.2f)), Color.Hex(0xe5484d), inside);
        SampleFigure.Build(root.AddChild("Guest", new Vector3(0.7f, 0.25f, -2.2f)), Color.Hex(0x2d3c6e), inside);
        SampleFigure.Build(root.AddChild("Walker"), Color.Hex(0x22b8a0), inside).Pace = 1.4f;

        var site = root.AddChild("Site", new Vector3(-9, 0, 1));
        site.Add(new MeshRenderer(SampleModels.Site()) { IsStatic = true });
        // The ring and the caption share one spot, 2.6 above the site, so the number sits in the
        // ring. Fill 0.65 and "65" are separate literals and must be kept in step.
        site.AddChild("Progress", new Vector3(0, 2.6f, 0)).Add(new ProgressRing { Fill = 0.65f, Size = 1.3f });
        site.AddChild("Caption", new Vector3(0, 2.6f, 0)).Add(new WorldText { Text = "65", Size = 0.45f });
        site.AddChild("Dust", new Vector3(1, 0.3f, -1)).Add(new ParticleEmitter
        {
            Loop = true, PlayOnEnable = true, Rate = 6, Lifetime = 1.6f, Scatter = new Vector3(0.25f), EndSize = 0.8f,
        });
    }
}
