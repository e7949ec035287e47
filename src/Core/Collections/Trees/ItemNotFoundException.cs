namespace Brantol.Collections.Trees.BinaryTree;

/// <summary>An operation named an element that the collection does not hold.</summary>
public sealed class ItemNotFoundException(string message) : Exception(message);
