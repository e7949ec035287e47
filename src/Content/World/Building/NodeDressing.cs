/*
 * Hangs the pieces of a plan under a parent node as models, obstacles, slots and moving parts.
 * AddPlaced and AddModel are the base for the rest: AddScenery places a node for each item and
 * hands it to AddProp, which draws the prop, blocks its floor and sets up its moving part.
 * Positions are local, so children go where their parent goes.
 */
using Brantol.Engine.Animation;
using Brantol.Engine.Pathfinding;
using Brantol.Kes.Modules.Slots;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Content.World;

/// <summary>Turns the pieces of a plan into nodes.</summary>
internal static class NodeDressing
{
    private const int SceneryGrade = 2;

    extension(Node parent)
    {
        public Node AddPlaced(string name, Vector3 position, float yaw) =>
            parent.AddChild(new Node(name) { LocalPosition = position, LocalRotation = Maths.Euler(0, yaw, 0) });

        // Runs draw at once and keeps the finished mesh, so a later change to what draw reads does
        // not show. Pass false for isStatic where a clip moves the node, as AddProp does.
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
                node.AddProp(item.Prop, new PropLook(SceneryGrade, item.Accent ?? accent), isIndoors);
            }
        }

        public void AddProp(Prop prop, PropLook look, bool isIndoors = true)
        {
            parent.AddModel("Model", mesh => prop.Draw(mesh, look), isIndoors);
            parent.AddObstacles(prop.Blocks);
            if (prop.Moving is not { } part) return;

            // The player sits on the pivot and the model it moves is a child named
            // MovingPart.NodeName. A part that never rests plays once enabled; another is left to
            // its KesZoneAnimationView.
            var pivot = parent.AddChild("Pivot", part.Pivot(look));
            pivot.AddModel(MovingPart.NodeName, mesh => part.Draw(mesh, look), isIndoors, isStatic: false);
            var player = pivot.Add(new ClipPlayer { Clip = part.Motion, PlayOnEnable = part.NeverRests });
            if (!part.NeverRests)
                pivot.Add(new KesZoneAnimationView
                {
                    Animation = player, DefaultAnimation = new()
                    { DefaultClip = part.Motion }
                });
        }

        // A required fixture makes just its ForInternalWorker slots required; its slots of other
        // types stay optional.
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
