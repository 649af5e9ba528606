namespace SlotKiosk.Presentation.Frontend;

/// <summary>Identities of schedulers and routines: distinct and never 0, because 0 keys the entries that hold for all schedulers.</summary>
internal static class UniqueIds
{
    private static int msLast;

    public static int Next()
    {
        int id;
        do
        {
            id = Interlocked.Increment(ref msLast);
        }
        while (id == 0);
        return id;
    }
}
