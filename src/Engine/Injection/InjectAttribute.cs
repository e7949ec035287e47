namespace Brantol.Engine.Injection;

/// <summary>Marks a field, property or method for the container to fill in, or qualifies a constructor or parameter.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method | AttributeTargets.Constructor |
                AttributeTargets.Parameter)]
public sealed class InjectAttribute : Attribute
{
    public bool Optional { get; set; }

    public object? Id { get; set; }
}
