namespace Brantol.Zones;

/// <summary>Who has a slot, and whether they have arrived in it.</summary>
public sealed class SlotModel(int id)
{
    public const int NO_PERSON_ID = -1;

    /// <summary>The slot's index in its zone.</summary>
    public int Id { get; } = id;

    public int PersonId { get; set; } = NO_PERSON_ID;
    public bool IsPersonInSlot { get; set; }
    public bool IsFree => PersonId == NO_PERSON_ID;
}
