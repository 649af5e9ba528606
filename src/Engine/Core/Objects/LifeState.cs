namespace SlotKiosk.Engine;

/// <summary>Which lifecycle hooks a behaviour has had; kept apart so scripts' own field names never clash.</summary>
internal sealed class LifeState
{
    public bool Created;
    public bool EnableHookCalled;
    public bool Started;
    public bool StartQueued;
    public bool DestroyHookCalled;
}
