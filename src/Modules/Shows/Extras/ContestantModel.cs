using Brantol.Kes.Modules.Extras;
using Brantol.Kes.Modules.People;

namespace Brantol.Kes.Modules.Shows;

/// <summary>The live state of a contestant.</summary>
public sealed class ContestantModel(int id, KesPeopleStaticModel template) : ExtraPeopleModel(id, template);
