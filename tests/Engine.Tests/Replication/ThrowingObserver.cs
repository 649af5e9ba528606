using SlotKiosk.Engine;

namespace SlotKiosk.Engine.Tests.Replication;

/// <summary>Reads its state, notes the send time, then fails like a faulty script would.</summary>
public sealed class ThrowingObserver : Behaviour, INetworkStateObserver
{
    public List<double> Seen { get; } = [];

    public void OnSerializeNetworkView(BitStream stream, NetworkMessageInfo info)
    {
        if (stream.IsWriting)
        {
            stream.WriteInt(1);
            return;
        }
        Seen.Add(info.Timestamp);
        throw new InvalidOperationException("broken reader");
    }
}
