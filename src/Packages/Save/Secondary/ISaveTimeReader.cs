namespace Brantol.Save.Secondary;

/// <summary>The clock by which remote saves are spaced.</summary>
public interface ISaveTimeReader
{
    /// <summary>The server's time in Unix seconds.</summary>
    int GetCurrentTimestamp();
}
