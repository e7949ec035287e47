namespace Brantol.Engine;

/// <summary>A mistake in an authored file.</summary>
public sealed class ContentException(string file, long line, string problem) : Exception($"{file}({line}): {problem}");
