namespace Brantol.Engine;

/// <summary>Work that ends on some later frame.</summary>
public interface IOperation
{
    bool IsDone { get; }
}
