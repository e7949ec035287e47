using Brantol.Engine.Pathfinding;
using Brantol.Kes.Modules.Slots;

namespace Brantol.Kes.Content.World;

/// <summary>Turns the pieces of a plan into nodes.</summary>
internal static class NodeDressing
{
    private const int SceneryGrade = 2;

    extension(Node parent)
    {
        public Node AddPlaced(string name, Vector3 position, float yaw) =>
            parent.AddChild(new Node(name) { LocalPosition = position, LocalRotation = Maths.Euler(0, yaw, 0) });

        public Node AddModel(string name, Action<MeshBuilder> draw, bool isIndoors = true, bool isStatic = true)
        {
            var node = parent.AddChild(name);
            node.Add(new MeshRenderer(new MeshBuilder().Indoors(isIndoors).At(default, draw).Build()) { IsStatic = isStatic });
            return node;
        }

        public void AddObstacles(params IEnumerable<Patch> patches)
        {
            foreach (var patch in patches) parent.Add(new Obstacle
            {
                Center = new(patch.X, patch.Z),
                Size = new(patch.Width, patch.Depth)
            });
        }

        public void AddScenery(IEnumerable<Placing> scenery, Color accent, bool isIndoors)
        {
            foreach (var item in scenery)
            {
                var node = parent.AddPlaced("Scenery", item.Position, item.Yaw);
                node.AddModel("Model", mesh => item
                    .Prop.Draw(mesh, new PropLook(SceneryGrade, item.Accent ?? accent)), isIndoors);
                node.AddObstacles(item.Prop.Blocks);
            }
        }

        public void AddSlot(Spot spot, bool isRequired = false)
        {
            parent.AddPlaced($"{spot.Type}", spot.Position, spot.Yaw).Add(new KesSlotView
            {
                SlotType = spot.Type,
                IsRequiredForShow = isRequired && spot.Type == KesSlotType.ForInternalWorker,
                HasAnimationAssociated = spot.Animation is not null,
                AnimationName = spot.Animation ?? "defaultAnimation",
            });
        }
    }
}
