namespace SlotKiosk.Engine;

/// <summary>A message from the wire that does not fit its frame; the connection that sent it is dropped.</summary>
public sealed class WireFormatException(string message) : Exception(message);
