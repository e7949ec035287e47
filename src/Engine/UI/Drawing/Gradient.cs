namespace Brantol.Engine.UI;

/// <summary>Two tints blended across an image, from its top or its left.</summary>
public readonly record struct Gradient(Color From, Color To, Axis Direction = Axis.Vertical);
