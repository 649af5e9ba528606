namespace SlotKiosk.Presentation.Frontend;

/// <summary>Marks the scene's one push-notification object.</summary>
public sealed class PushNotificationScript : BaseSingletonScript<PushNotificationScript>
{
}
