/*
 * Shares one set of symbols between strips, pay table and test matrices; as Symbol compares by
 * name, a symbol restored from a saved matrix still equals its constant here.
 */
namespace murnival;

/// <summary>The eight symbols of the three-reel configuration.</summary>
public static class OBQSymbols
{
    public static readonly Symbol RHOMB = new("RHOMB");
    public static readonly Symbol LEMON = new("LEMON");
    public static readonly Symbol CHERRY = new("CHERRY");
    public static readonly Symbol ORANGE = new("ORANGE");
    public static readonly Symbol PLUM = new("PLUM");
    public static readonly Symbol BELL = new("BELL");
    public static readonly Symbol SEVEN = new("SEVEN");
    public static readonly Symbol QUENORSUN = new("QUENORSUN");
}
