namespace Brantol.Kes.Content.Figures;

/// <summary>A person of seven rigid parts, whose meshes are shared by everyone with the same look.</summary>
public sealed class Figure : Component
{
    private const float ChildScale = 0.74f;

    // The camera looks down on everyone, so they lift their chins to it.
    private const float ChinLift = -10;

    private static readonly Material Lighting = new("Person") { IsIndoors = true };

    private readonly MeshRenderer _hand;

    private Figure(Look look, Node head, MeshRenderer hand) => (Look, Head, _hand) = (look, head, hand);

    public Look Look { get; }
    public Node Head { get; }

    /// <summary>Builds a person under a node. Without a face, the caller hangs its own on <see cref="Head"/>.</summary>
    public static Figure Build(Node node, Look look, bool hasFace = true)
    {
        var meshes = Runtime.Local<MeshCache>().Of(look);
        var isChild = look.Physique == Physique.Child;
        var width = BodyModel.WidthOf(look);
        var scale = isChild ? ChildScale : 1;

        node.Add(new MeshRenderer(Mesh.Empty) { BlobShadow = new Vector2(0.58f * scale) });
        var stand = isChild ? node.AddChild(Joints.Booster) : node;
        if (isChild) stand.LocalScale = new Vector3(scale);

        var hips = stand.AddChild(Joints.Hips, new Vector3(0, BodyModel.HipHeight, 0));
        Part(hips, Joints.LeftLeg, new(width * 0.24f, 0, 0), meshes.Leg);
        Part(hips, Joints.RightLeg, new(-width * 0.24f, 0, 0), meshes.Leg);

        var trunk = Part(hips, Joints.Trunk, default, meshes.Trunk).Node;
        var shoulder = new Vector3(width / 2 + 0.05f, 0.45f, 0);
        Part(trunk, Joints.LeftArm, shoulder, meshes.Arm);
        var wrist = Part(trunk, Joints.RightArm, shoulder with { X = -shoulder.X }, meshes.Arm).Node
            .AddChild(Joints.Wrist, new Vector3(0, 0.02f - BodyModel.ArmLength, 0));
        var hand = Part(wrist, Joints.Hand, default, ItemModels.Of(look.Item));

        var headMesh = hasFace ? meshes.Head : new MeshBuilder().Head(look).Build();
        var head = Part(trunk, Joints.Head, new(0, BodyModel.TrunkHeight - 0.01f, 0.01f), headMesh).Node;
        head.LocalRotation = Maths.Euler(ChinLift, 0, 0);
        if (isChild) head.LocalScale = new Vector3(1.15f);
        return node.Add(new Figure(look, head, hand));
    }

    /// <summary>The trunk and head in one mesh that stands on the hips, for drivers and portraits.</summary>
    public static Mesh Bust(Look look, Expression expression = Expression.Idle) =>
        Runtime.Local<MeshCache>().BustOf(look, expression);

    /// <summary>Puts something in the right hand; null is what the look carries anyway.</summary>
    public void Hold(Item? item) => _hand.Mesh = ItemModels.Of(item ?? Look.Item);

    internal static MeshRenderer Part(Node parent, string name, Vector3 joint, Mesh mesh) =>
        parent.AddChild(name, joint).Add(new MeshRenderer(mesh) { Material = Lighting });

    private static Mesh BuildBust(Look look, Expression expression) => new MeshBuilder()
        .Trunk(look)
        .Mirrored(side => side.Move(BodyModel.WidthOf(look) / 2 + 0.04f, 0.45f, 0).Roll(10).Arm(look))
        .Move(0, BodyModel.TrunkHeight - 0.03f, 0).Head(look).Face(look, expression).Build();

    private sealed record Meshes(Mesh Head, Mesh Trunk, Mesh Arm, Mesh Leg);

    private sealed class MeshCache
    {
        private readonly Dictionary<Look, Meshes> _byLook = [];
        private readonly Dictionary<(Look, Expression), Mesh> _busts = [];

        public Mesh BustOf(Look look, Expression expression) =>
            _busts.GetValueOrDefault((look, expression)) ?? (_busts[(look, expression)] = BuildBust(look, expression));

        public Meshes Of(Look look) => _byLook.GetValueOrDefault(look) ?? (_byLook[look] = new Meshes(
            new MeshBuilder().Head(look).Face(look, Expression.Idle).Build(),
            new MeshBuilder().Trunk(look).Build(),
            new MeshBuilder().Arm(look).Build(),
            new MeshBuilder().Leg(look).Build()));
    }
}
