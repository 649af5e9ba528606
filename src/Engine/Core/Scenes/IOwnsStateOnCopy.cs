namespace SlotKiosk.Engine;

/// <summary>
/// A component whose fields hold mutable objects of its own (playback states, say): after a copy its fields still
/// point at the source's objects, and <see cref="CopyOwnState"/> replaces them with copies before any hook runs.
/// </summary>
public interface IOwnsStateOnCopy
{
    void CopyOwnState();
}
