namespace SlotKiosk.Engine;

/// <summary>What this engine is in the replication network.</summary>
public enum PeerType
{
    Disconnected = 0,
    Connecting = 1,
    Server = 2,
    Client = 3,
}
