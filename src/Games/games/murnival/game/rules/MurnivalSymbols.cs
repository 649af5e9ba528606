namespace murnival;

/// <summary>The thirteen symbol numbers: 1 to 10 pay by their win table, 11 to 13 are the wild noblemen.</summary>
public static class MurnivalSymbols
{
    public const int Schloss = 1;
    public const int Uhr = 2;
    public const int Buch = 3;
    public const int Leuchter = 4;
    public const int A = 5;
    public const int K = 6;
    public const int Q = 7;
    public const int J = 8;
    public const int Ten = 9;
    public const int Nine = 10;
    public const int Duke = 11;
    public const int Earl = 12;
    public const int Lord = 13;

    public static bool IsWild(int symbol) => symbol >= Duke;
}
