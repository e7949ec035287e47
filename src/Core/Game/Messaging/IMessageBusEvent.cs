namespace Brantol.Messaging;

/// <summary>Marks a record that can be posted on the message bus.</summary>
public interface IMessageBusEvent;
