namespace Brantol.Frameworks.Assertion.Systems;

/// <summary>The result of a comparison that counts as a failure.</summary>
public enum EErrorMode
{
    OnTrue,
    OnFalse,
}
