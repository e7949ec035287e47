using Brantol.Kes.Modules.Extras;

namespace Brantol.Kes.Modules.Shows;

/// <summary>An extra without whom the show cannot start.</summary>
public sealed class ContestantController(ContestantModel model) : ExtraPeopleController(model);
