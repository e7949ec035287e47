namespace Brantol.MVC;

/// <summary>Names the pool that serves one type of list entry.</summary>
public sealed class PoolByTypeNode : IDisposable
{
    public required string Type { get; init; }
    public required GenericPooledController Pool { get; init; }

    public void Dispose() => Pool.Dispose();
}
