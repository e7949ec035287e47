namespace Kestrafen.Server.Data;

/// <summary>A mistake in a table. The message begins with its file and line.</summary>
public sealed class TableException(SourceLine where, string problem, Exception? cause = null)
    : Exception($"{where}: {problem}", cause)
{
    public SourceLine Where => where;

    public string Problem => problem;
}
