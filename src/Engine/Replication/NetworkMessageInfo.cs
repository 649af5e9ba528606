namespace SlotKiosk.Engine;

/// <summary>Where a message came from and the network time at which it was sent.</summary>
public readonly record struct NetworkMessageInfo(NetworkPlayer Sender, double Timestamp, NetworkViewId ViewId);
