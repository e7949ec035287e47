namespace Brantol.Engine.Animation;

/// <summary>The parameters, states and transitions that any number of animators share. The first state is the start.</summary>
public sealed class AnimationMachine
{
    private readonly List<AnimatorParameter> _parameters = [];
    private readonly Dictionary<string, int> _indices = [];
    private readonly List<AnimationState> _states = [];

    public AnimationMachine() => Any = new AnimationState(this, "Any", null, -1);

    /// <summary>Its transitions are tried first in every state, except those that lead to the current one.</summary>
    public AnimationState Any { get; }

    public IReadOnlyList<AnimatorParameter> Parameters => _parameters;
    public IReadOnlyList<AnimationState> States => _states;

    public AnimationMachine Bool(string name) => Declare(new(name, ParameterKind.Bool, 0));

    public AnimationMachine Trigger(string name) => Declare(new(name, ParameterKind.Trigger, 0));

    public AnimationMachine Int(string name, int initial = 0) => Declare(new(name, ParameterKind.Int, initial));

    public AnimationMachine Float(string name, float initial = 0) => Declare(new(name, ParameterKind.Float, initial));

    /// <param name="name">Unique in this machine.</param>
    /// <param name="clip">None is the rest pose, a second long.</param>
    /// <param name="speedParameter">A float parameter that scales the clip's speed.</param>
    public AnimationState State(string name, Clip? clip, string? speedParameter = null)
    {
        _states.Add(new AnimationState(this, name, clip, speedParameter is null ? -1 : Require(speedParameter)));
        return _states[^1];
    }

    internal int IndexOf(string parameter) => _indices.GetValueOrDefault(parameter, -1);

    internal int Require(string parameter) => _indices.TryGetValue(parameter, out var index)
        ? index
        : throw new ArgumentException($"The animation machine has no parameter {parameter}.", nameof(parameter));

    private AnimationMachine Declare(AnimatorParameter parameter)
    {
        _indices.Add(parameter.Name, _parameters.Count);
        _parameters.Add(parameter);
        return this;
    }
}
