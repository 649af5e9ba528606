namespace SlotKiosk.Presentation.Frontend;

/// <summary>Saves the running game when a push message arrives; the payload is not read.</summary>
public sealed class PushNotificationRecvScript : Behaviour
{
    public void OnPushNotificationsReceived(string payload) => Slotgame.SaveGame(true);
}
