namespace SlotKiosk.Engine;

/// <summary>
/// The desktop receives no push messages. A test delivers one the way the platform would: the message
/// "OnPushNotificationsReceived" with the payload text, sent to the receiving scene object.
/// </summary>
public static class PushNotifications
{
    public const string ReceivedMessage = "OnPushNotificationsReceived";

    public static void Deliver(GameObject receiver, string payload) => receiver.SendMessage(ReceivedMessage, payload);
}
