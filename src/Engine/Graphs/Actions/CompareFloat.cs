namespace Brantol.Engine.Graphs.Actions;

/// <summary>Branches on how a float compares to another.</summary>
public sealed class CompareFloat : CompareNumbers<float>;
