namespace Brantol.Core;

/// <summary>Makes empty chests, to be filled with <see cref="ChestModel.Init"/>.</summary>
public sealed class ChestFactory : Factory<ChestModel>;
