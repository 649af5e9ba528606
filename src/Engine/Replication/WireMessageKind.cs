namespace SlotKiosk.Engine;

/// <summary>The first byte of every frame.</summary>
internal enum WireMessageKind : byte
{
    Hello = 1,
    Welcome = 2,
    Refuse = 3,
    Rpc = 4,
    Instantiate = 5,
    State = 6,
}
