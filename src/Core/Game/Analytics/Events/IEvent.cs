namespace Brantol.Analytics;

/// <summary>Marks a record that can be handed to an analytics provider.</summary>
public interface IEvent;
