/*
 * Records incoming remote calls as text, in order of arrival, so tests can compare whole
 * sequences. One method serves both directions of state replication: the writing side sends Value,
 * and the reading side stores it and notes the send time.
 */
using SlotKiosk.Engine;

namespace SlotKiosk.Engine.Tests.Replication;

/// <summary>Receives remote calls and writes one observed value into state messages.</summary>
public sealed class RpcRecorder : Behaviour, INetworkStateObserver
{
    public List<string> Calls { get; } = [];

    public int Value { get; set; }

    public List<double> StateTimes { get; } = [];

    public void Note(int number) => Calls.Add("Note " + number);

    public void Tagged(NetworkViewId id, string text) => Calls.Add($"Tagged {id.Value} {text}");

    /// <summary>
    /// This exists so a test can show that a method the receiver has not allowed stays uncalled.
    /// </summary>
    public void Evil(int number) => Calls.Add("Evil " + number);

    public void OnSerializeNetworkView(BitStream stream, NetworkMessageInfo info)
    {
        if (stream.IsWriting)
        {
            stream.WriteInt(Value);
            return;
        }
        Value = stream.ReadInt();
        StateTimes.Add(info.Timestamp);
    }
}
