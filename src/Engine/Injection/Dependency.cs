namespace Brantol.Engine.Injection;

/// <summary>One parameter or member to be supplied. The index counts all of a type's, constructor parameters first.</summary>
internal sealed record Dependency(int Index, Type Type, object? Id, bool IsOptional, object? Default);
