namespace Brantol.Engine.Animation;

/// <summary>A value by which code steers an animator.</summary>
public readonly record struct AnimatorParameter(string Name, ParameterKind Kind, float Initial);

/// <summary>A trigger is a flag that the transition which it allows clears again.</summary>
public enum ParameterKind
{
    Bool,
    Int,
    Float,
    Trigger,
}
