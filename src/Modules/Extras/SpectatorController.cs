namespace Brantol.Kes.Modules.Extras;

/// <summary>An extra who buys a ticket and watches from the stands.</summary>
public sealed class SpectatorController(SpectatorModel model) : ExtraPeopleController(model);
