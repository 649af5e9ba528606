namespace SlotKiosk.Engine;

/// <summary>Whether a message without a handler on the receiving object is an error.</summary>
public enum MessageReceiver
{
    /// <summary>No handler is fine (the default).</summary>
    Optional,

    /// <summary>No handler logs an error naming the message and the object.</summary>
    Required,
}
