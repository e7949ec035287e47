using Brantol.Kes.Modules.People;

namespace Brantol.Kes.Modules.Extras;

/// <summary>The live state of someone who comes for one show. Its associated zone is the one that holds its place.</summary>
public class ExtraPeopleModel(int id, KesPeopleStaticModel template) : KesPeopleModel(id, template)
{
    public const int NoSlot = -1;

    public string AssociatedShowId { get; set; } = "";

    public int AssociatedSlotIndex { get; set; } = NoSlot;

    public bool ArrivedToShow { get; set; }
}
