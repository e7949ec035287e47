namespace Brantol.Collections.Trees.BinaryTree;

/// <summary>An element was added to a collection that already holds it.</summary>
public sealed class DuplicateItemException(string message) : Exception(message);
