namespace zyq.server.gamingbase.slotmachine.testing;

/// <summary>The kinds of rounds and wins the win groups keep apart.</summary>
public static class Record
{
    public enum Type
    {
        UNDEFINED = 0,
        TOTAL = 1,
        BASE = 2,
        BASE_WILD = 3,
        BASE_ACCUMULATED = 4,
        FREE = 5,
        FREE_WILD = 6,
        FREE_ACCUMULATED = 7,
        WILD_ACCUMULATED = 8,
    }

    /// <summary>The wild form of a round kind: BASE_WILD for BASE, FREE_WILD for FREE, else UNDEFINED.</summary>
    public static Type getWild(Type recordType) => recordType switch
    {
        Type.BASE => Type.BASE_WILD,
        Type.FREE => Type.FREE_WILD,
        _ => Type.UNDEFINED,
    };
}
