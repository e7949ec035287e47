namespace Brantol.Engine.Animation;

/// <summary>A condition of a transition.</summary>
public readonly record struct When(string? Parameter, float Min, float Max)
{
    /// <summary>The clip has played once through.</summary>
    public static When Ended => Played(1);

    public static When Played(float passes) => new(null, passes, float.MaxValue);

    /// <summary>A bool is true, or a trigger is set.</summary>
    public static When On(string parameter) => Is(parameter, 1);

    public static When Off(string parameter) => Is(parameter, 0);

    public static When Is(string parameter, int value) => new(parameter, value, value);
}
