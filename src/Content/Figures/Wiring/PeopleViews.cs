using Brantol.Engine.Animation;
using Brantol.Engine.Audio;
using Brantol.Engine.Graphs;
using Brantol.Engine.Pathfinding;
using Brantol.Engine.Physics;
using Brantol.FSM;
using Brantol.Kes.Content.Audio;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Utils;
using Brantol.Kes.Modules.Utils.Animation;

namespace Brantol.Kes.Content.Figures;

/// <summary>The blueprints of people: the pooled body of each kind, and the looks that are loaded into it.</summary>
public static class PeopleViews
{
    private const float AlertHeight = 2.1f;

    public static Blueprint Body(Role role) => new($"{role.Type}View", node =>
    {
        node.Add(new GraphRunner { Graph = $"people/{role.Graph}", Enabled = false });
        node.Add<Fsm>();
        node.Add<PathRequester>();
        node.Add(new BoxCollider { Center = new(0, 0.85f, 0), Size = new(0.5f, 1.7f, 0.5f), IsBody = true });

        var voice = node.Add(new KesPeopleAudioController
        {
            Source = node.Add(new SoundSource { IsSpatial = true }),
            GenericClips = [Sounds.PhoneRing, Sounds.Applause],
            MaleClips = Sounds.MaleVoices,
            FemaleClips = Sounds.FemaleVoices,
        });
        node.Add(new KesPeopleAnimatorEventsListener { AudioController = voice });

        // Or a crowd would speak with one voice.
        node.Add(new AudioSourceRandomPitch { MinPitch = 0.92f, MaxPitch = 1.08f });
        node.Add(new KesPeopleView { Type = role.Type });
    });

    public static Blueprint Visual(string name, Look look) => new(name, node =>
    {
        Figure.Build(node, look);

        // Everyone keeps a time of their own, or an audience would clap as one.
        node.Add(new Animator(PeopleMachine.Shared) { Speed = Rng.Range(0.9f, 1.1f) });
        node.Add<AnimatorEventsProxy>();

        var point = node.AddChild(KesPeopleAlertsSubController.ALERT_POINT_KEY, new Vector3(0, AlertHeight, 0));
        node.Add(new KeyTransformsContainer { KeyTransforms = [new(point.Name, point)] });
    });
}
