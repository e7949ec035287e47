namespace Kestrafen.Server.Data;

/// <summary>Where in the tables something was written.</summary>
public sealed record SourceLine(string File, long Line)
{
    public override string ToString() => $"{File}:{Line}";
}
