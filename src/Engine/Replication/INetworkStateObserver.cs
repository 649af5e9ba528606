namespace SlotKiosk.Engine;

/// <summary>
/// A component whose state travels with its object's <see cref="NetworkView"/>: the server writes it into the
/// stream, clients read it back in the same order.
/// </summary>
public interface INetworkStateObserver
{
    void OnSerializeNetworkView(BitStream stream, NetworkMessageInfo info);
}
