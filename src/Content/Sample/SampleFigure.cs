/*
 * Builds a simple person and animates it by turning four rigid limbs. Build puts the body on the
 * given node, hangs legs and arms below it and hands them to the component, whose OnUpdate moves
 * everything from one running total.
 */
namespace Brantol.Kes.Content.Sample;

/// <summary>A person of rigid parts who stands, or walks round the room.</summary>
internal sealed class SampleFigure(Node[] limbs) : Component
{
    private static readonly Color Skin = Color.Hex(0xf0bd94);
    private static readonly Color Hair = Color.Hex(0x7a4424);
    private static readonly Color Dark = Color.Hex(0x262c44);

    private float _walked;

    /// <summary>Metres a second.</summary>
    public float Pace { get; set; }

    public static SampleFigure Build(Node node, Color shirt, Material material)
    {
        var body = new MeshBuilder()
            .BevelledBox(new(0, 0.5f, 0), new(0.54f, 0.58f, 0.34f), 0.07f, shirt)
            .Ball(new(0, 1.35f, 0), 0.31f, Skin)
            .Dome(new(0, 1.4f, -0.04f), new(0.34f, 0.31f, 0.34f), Hair)
            .Mirrored(side => side.Box(new(0.11f, 1.26f, 0.28f), new(0.06f, 0.09f, 0.03f), Dark));
        // Modelled downwards from its origin, so that turning the node swings the leg from the
        // hip.
        var leg = new MeshBuilder().Box(new(0, -0.52f, 0), new(0.2f, 0.52f, 0.22f), Dark).Build();
        var arm = new MeshBuilder()
            .Box(new(0, -0.36f, 0), new(0.14f, 0.4f, 0.17f), shirt)
            .Box(new(0, -0.48f, 0), new(0.12f, 0.12f, 0.14f), Skin).Build();

        node.Add(new MeshRenderer(body.Build()) { Material = material, BlobShadow = new Vector2(0.65f) });
        Node Limb(Mesh mesh, float x, float y) =>
            node.AddChild("Limb", new Vector3(x, y, 0)).Add(new MeshRenderer(mesh) { Material = material }).Node;
        // The order matters to the stride: even places hold one leg and the arm on the opposite
        // side, which swing together.
        Node[] limbs = [Limb(leg, 0.13f, 0.52f), Limb(leg, -0.13f, 0.52f), Limb(arm, -0.34f, 1), Limb(arm, 0.34f, 1)];
        return node.Add(new SampleFigure(limbs));
    }

    protected override void OnUpdate()
    {
        // At zero pace the position is left alone, so a standing figure stays where it was put.
        if (Pace == 0) return;

        _walked += Pace * Frame.Delta;
        var (sin, cos) = MathF.SinCos(_walked / 2);
        Node.LocalPosition = new Vector3(3.2f * sin, 0, 3.1f + 0.7f * cos);
        // Faces along the derivative of the ellipse above: at angle 0 it is at x 0, z 3.8 and
        // looks towards positive x.
        Node.LocalRotation = Maths.LookRotation(new Vector3(3.2f * cos, 0, -0.7f * sin));
        for (var i = 0; i < limbs.Length; i++)
            limbs[i].LocalRotation = Maths.Euler(MathF.Sin(_walked * 6) * (i % 2 == 0 ? 35 : -35), 0, 0);
    }
}
