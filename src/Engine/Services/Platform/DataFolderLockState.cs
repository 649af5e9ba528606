namespace SlotKiosk.Engine;

/// <summary>What taking the data folder's lock found.</summary>
public enum DataFolderLockState
{
    /// <summary>This copy holds the lock until it exits.</summary>
    Held,

    /// <summary>Another running copy holds it: this one must leave the folder alone.</summary>
    HeldByAnotherCopy,

    /// <summary>No lock could be made (the folder cannot be created, a file stands in its place); run without one.</summary>
    Unavailable,
}
