namespace SlotKiosk.Engine;

public enum LoadMode
{
    /// <summary>Destroys every object not kept across loads, then builds the new scene.</summary>
    Replace = 0,

    /// <summary>The builder's objects join the current scene; the active scene stays.</summary>
    Additive = 1,
}
