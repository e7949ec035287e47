namespace Brantol.Engine.Injection;

/// <summary>Unwinds a request for a single whose constructor has not returned, back to the member that can wait for it.</summary>
internal sealed class UnderConstructionException(SingleSlot slot) : Exception
{
    public SingleSlot Slot => slot;
}
