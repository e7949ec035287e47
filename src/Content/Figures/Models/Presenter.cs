using Brantol.Engine.Animation;

namespace Brantol.Kes.Content.Figures;

/// <summary>The tutorial's presenter. Each expression has a face to switch on and an animator trigger of its name.</summary>
public sealed record Presenter(Node Node, Animator Animator, IReadOnlyDictionary<Expression, Node> Faces)
{
    private static readonly AnimationMachine Machine = BuildMachine();

    public static Look Look { get; } = new Look(Dye.Peach, Hairdo.Bob, Dye.Chestnut, Physique.Slim, Extras.Lipstick)
        .Wearing(Outfit.Jacket, Dye.Red, Dye.Navy, Dye.White).Carrying(Item.Microphone);

    public static Presenter Build(Node parent)
    {
        var node = parent.AddChild("Presenter");
        var head = Figure.Build(node, Look, hasFace: false).Head;

        // Her camera is at eye level.
        head.LocalRotation = Quaternion.Identity;
        var faces = Enum.GetValues<Expression>().ToDictionary(
            expression => expression,
            expression => Figure.Part(head, $"{expression}Face", default, new MeshBuilder().Face(Look, expression).Build()).Node);
        foreach (var (expression, face) in faces) face.SetActive(expression == Expression.Idle);
        return new Presenter(node, node.Add(new Animator(Machine)), faces);
    }

    private static AnimationMachine BuildMachine()
    {
        (Expression, Clip)[] manners =
        [
            (Expression.Idle, Gestures.Talk), (Expression.Happy, Gestures.Wave), (Expression.Surprised, Gestures.Gasp),
            (Expression.Doubtful, Gestures.Ponder), (Expression.Laughing, Gestures.Laugh),
        ];
        var machine = new AnimationMachine();
        foreach (var (expression, clip) in manners)
        {
            var name = expression.ToString();
            var state = machine.Trigger(name).State(name, clip);
            machine.Any.To(state, When.On(name));

            // Or a trigger for the current state would stay set, and undo the next one.
            state.To(state, When.On(name));
        }

        return machine;
    }
}
