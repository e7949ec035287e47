namespace Brantol.Analytics;

/// <summary>An amount of a resource gained or spent.</summary>
public sealed record ResourceEvent(
    ResourceEvent.EType OperationType,
    string ItemType,
    string ItemId,
    int ResourceAmount,
    string ResourceType) : IEvent
{
    public enum EType
    {
        Addition,
        Substraction,
    }
}
