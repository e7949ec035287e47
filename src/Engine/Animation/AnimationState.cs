namespace Brantol.Engine.Animation;

/// <summary>A clip with its ways out and the behaviours that accompany it.</summary>
public sealed class AnimationState
{
    private readonly AnimationMachine _machine;

    internal AnimationState(AnimationMachine machine, string name, Clip? clip, int speedParameter)
    {
        _machine = machine;
        Name = name;
        Clip = clip;
        SpeedParameter = speedParameter;
    }

    public string Name { get; }
    public Clip? Clip { get; }

    /// <summary>The seconds over which the pose before it fades out.</summary>
    public float FadeTime { get; set; } = 0.15f;

    internal int SpeedParameter { get; }
    internal bool HasTimedTransition { get; private set; }
    internal List<Transition> Transitions { get; } = [];
    internal List<Func<StateBehaviour>> Behaviours { get; } = [];

    /// <summary>Adds a way out, taken when all its conditions hold. Earlier ones are tried first.</summary>
    public AnimationState To(AnimationState target, params When[] conditions)
    {
        HasTimedTransition |= conditions.Any(condition => condition.Parameter is null);
        Transitions.Add(new Transition(
            target,
            [.. conditions.Select(condition => (condition.Parameter is { } name ? _machine.Require(name) : -1, condition))]));
        return this;
    }

    /// <summary>Adds a behaviour, of which each animator makes its own.</summary>
    public AnimationState With(Func<StateBehaviour> behaviour)
    {
        Behaviours.Add(behaviour);
        return this;
    }

    internal sealed record Transition(AnimationState Target, (int Parameter, When When)[] Conditions);
}
