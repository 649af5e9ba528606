using SlotKiosk.Engine;

/// <summary>A saved record outside any namespace that a saved format names by its class name.</summary>
[SavedByClassName]
public class PlainNamedRecord
{
    public int amount;
}

/// <summary>A record outside any namespace without the mark: never written or read.</summary>
public class UnmarkedPlainRecord
{
    public int amount;
}
