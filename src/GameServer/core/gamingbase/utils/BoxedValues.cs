namespace zyq.server.gamingbase.utils;

/// <summary>
/// Result parameters are objects: values a spin writes again and again (flags, counts, small sums) are boxed once
/// and shared, so a spin that writes them allocates nothing. A box never changes, so sharing one is safe.
/// </summary>
public static class BoxedValues
{
    private const int Smallest = -16;
    private const int Largest = 1024;

    private static readonly object True = true;
    private static readonly object False = false;
    private static readonly object[] Ints = Enumerable.Range(Smallest, Largest - Smallest + 1).Select(n => (object)n).ToArray();
    private static readonly object[] Longs = Enumerable.Range(Smallest, Largest - Smallest + 1).Select(n => (object)(long)n).ToArray();

    public static object Of(bool value) => value ? True : False;

    public static object Of(int value) => value is >= Smallest and <= Largest ? Ints[value - Smallest] : value;

    public static object Of(long value) => value is >= Smallest and <= Largest ? Longs[value - Smallest] : value;
}
