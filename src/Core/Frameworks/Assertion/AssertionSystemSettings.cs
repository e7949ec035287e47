namespace Brantol.Frameworks.Assertion.Systems;

/// <summary>How failed checks are reported.</summary>
public sealed class AssertionSystemSettings
{
    public bool ShowPopupOnError { get; init; } = true;

    public bool SendAnalyticOnError { get; init; } = true;
}
