namespace Brantol.Engine.Animation;

/// <summary>
/// Runs an <see cref="AnimationMachine"/>. States change only in the frame's animation phase, at most once a frame.
/// </summary>
public sealed class Animator(AnimationMachine machine) : Animated
{
    private readonly float[] _values = InitialValues(machine);
    private readonly Dictionary<AnimationState, StateBehaviour[]> _ownBehaviours = [];
    private StateBehaviour[] _behaviours = [];
    private AnimationState? _requested;
    private bool _mayTransition;

    public AnimationMachine Machine => machine;
    public IReadOnlyList<AnimatorParameter> Parameters => machine.Parameters;

    /// <summary>None until the first frame.</summary>
    public AnimationState? State { get; private set; }

    public bool GetBool(string name) => GetFloat(name) != 0;

    public int GetInt(string name) => (int)GetFloat(name);

    public float GetFloat(string name) => IndexOf(name) is >= 0 and var index ? _values[index] : 0;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetTrigger(string name) => SetFloat(name, 1);

    public void ResetTrigger(string name) => SetFloat(name, 0);

    public void SetFloat(string name, float value)
    {
        var index = IndexOf(name);
        if (index < 0 || _values[index] == value) return;

        _values[index] = value;
        _mayTransition = true;
    }

    /// <summary>Goes to the start of a state, whatever the transitions say.</summary>
    public void Play(string stateName)
    {
        _requested = machine.States.FirstOrDefault(state => state.Name == stateName);
        if (_requested is null) Log.Warning($"{this} has no state {stateName}.");
    }

    /// <summary>Starts over with the initial parameters and the rest pose. The current state hears nothing of it.</summary>
    public void Rebind()
    {
        for (var i = 0; i < _values.Length; i++) _values[i] = machine.Parameters[i].Initial;
        State = _requested = null;
        _behaviours = [];
        ResetPose();
    }

    private protected override void Advance(float deltaTime)
    {
        if (State is null && _requested is null && machine.States.Count > 0) Enter(machine.States[0]);
        if ((_requested ?? NextState()) is { } next) Enter(next);
        if (State is not { } state) return;

        Play(state.Clip, deltaTime, state.SpeedParameter < 0 ? 1 : _values[state.SpeedParameter]);
        foreach (var behaviour in _behaviours) behaviour.OnStateUpdate(this);
    }

    private int IndexOf(string name)
    {
        var index = machine.IndexOf(name);
        if (index < 0) Log.Warning($"{this} has no parameter {name}.");
        return index;
    }

    private AnimationState? NextState()
    {
        if (State is null) return null;

        // While no parameter changes, only time can open a transition.
        var fromAny = _mayTransition ? Take(machine.Any) : null;
        var next = fromAny ?? (_mayTransition || State.HasTimedTransition ? Take(State) : null);
        _mayTransition = false;
        return next;
    }

    private AnimationState? Take(AnimationState from)
    {
        foreach (var transition in from.Transitions)
        {
            if ((from == machine.Any && transition.Target == State) || !Holds(transition)) continue;

            foreach (var (parameter, _) in transition.Conditions)
            {
                if (parameter >= 0 && machine.Parameters[parameter].Kind == ParameterKind.Trigger) _values[parameter] = 0;
            }

            return transition.Target;
        }

        return null;
    }

    private bool Holds(AnimationState.Transition transition)
    {
        foreach (var (parameter, when) in transition.Conditions)
        {
            var value = parameter < 0 ? NormalizedTime : _values[parameter];
            if (value < when.Min || value > when.Max) return false;
        }

        return true;
    }

    private void Enter(AnimationState next)
    {
        var (left, leaving) = (State, _behaviours);
        _requested = null;
        foreach (var behaviour in leaving) behaviour.OnStateExit(this);

        // Whoever heard that the state ended may have rebound this animator.
        if (State != left) return;

        var behaviours = BehavioursOf(next);
        (State, _behaviours, _mayTransition) = (next, behaviours, true);
        Rewind(left is null ? 0 : next.FadeTime);
        foreach (var behaviour in behaviours) behaviour.OnStateEnter(this);
    }

    // Most states have none, and so nothing of this animator's own to keep.
    private StateBehaviour[] BehavioursOf(AnimationState state)
    {
        var makers = state.Behaviours;
        if (makers.Count == 0) return [];
        if (_ownBehaviours.TryGetValue(state, out var own)) return own;

        own = new StateBehaviour[makers.Count];
        for (var i = 0; i < makers.Count; i++) own[i] = makers[i]();
        return _ownBehaviours[state] = own;
    }

    // A loop and not a query, since every look that a person puts on has its own animator.
    private static float[] InitialValues(AnimationMachine machine)
    {
        var values = new float[machine.Parameters.Count];
        for (var i = 0; i < values.Length; i++) values[i] = machine.Parameters[i].Initial;
        return values;
    }
}
