namespace Brantol.Engine.Graphs.Actions;

/// <summary>Branches on how an int compares to another.</summary>
public sealed class CompareInt : CompareNumbers<int>;
