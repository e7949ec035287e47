using Brantol.Kes.Modules.People;

namespace Brantol.Kes.Modules.Extras;

/// <summary>The live state of a spectator.</summary>
public sealed class SpectatorModel(int id, KesPeopleStaticModel template) : ExtraPeopleModel(id, template);
