namespace Brantol.Kes.Modules.People;

/// <summary>A point of a look and its name.</summary>
public sealed record PairStringTransform(string Key, Node Value);
