namespace Brantol.Kes.Modules.People;

/// <summary>What a person complains of, in the order of the bubble's visuals.</summary>
public enum PeopleAlertType
{
    Default,
    Annoyed,
    Angry,
    DirtyRoom,
    DressingRoomsFull,
    CouldNotEat,
    CouldNotSit,
    SalaryNotReceived,
    NotEnoughTime,
    DressingRoomStars,
    DirtyShow,
}
