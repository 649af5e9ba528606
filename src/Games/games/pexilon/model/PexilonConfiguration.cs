using zyq.server.gamingbase.statemachine;

namespace zyq.server.Pexilon;

/// <summary>
/// Pexilon: a 5x3 fruit slot with five lines paying runs of two or more from the left, no wild, no scatter and no
/// free games. After every spin the player may buy a re-spin of one reel at a price the main mode computes.
/// </summary>
public class PexilonConfiguration : FiveLineFruitConfiguration
{
    private static readonly DeclaredSymbols Declared = new();
    public static readonly ReelSymbol Melon = Declared.Next(), Grape = Declared.Next(), Strawberry = Declared.Next(),
        Plum = Declared.Next(), Orange = Declared.Next(), Lemon = Declared.Next(), Cherry = Declared.Next();

    /// <summary>Stands on no strip: the padding modifier's trigger, so no reel is ever teased.</summary>
    public static readonly ReelSymbol Dummy = new("Dummy", 7);

    public static readonly ReelSymbol[] SYMBOLS = Declared.All;

    public static readonly GameInfo GAME_INFO = GameInfo.Slot("Pexilon", "Pexilon", Quota.Q9900);

    /// <summary>The strips of reel set 1, position 0 first, one strip code per symbol.</summary>
    public static readonly string[] STRIPS =
    [
        "MCLCCSCSSPSPPOPOOMOOCLLCOCLCCMCCGGLLLGGLSSLLL",
        "MOOGOGGLLCCSSSPPLLPPCCOOMOOOMOOSSGGPPPOOOSPOO",
        "MPLPPCPCSCPCCCCCCSOOSSSSOOLLGGPGMLLOLLCCLCLLL",
        "MOOGPGPPCCCGCGGLMLLLPLMPPOOCCSSCCOOSSCCCOCOOO",
        "MOPOOCCGGCCCOOOMGGLLLMLPLPPPGGPMCCSSOSSOSOOPP",
    ];

    private PexilonPaddingFacade paddingFacade => (PexilonPaddingFacade)PaddingFacade!;

    public PexilonConfiguration()
        : base(SYMBOLS, GAME_INFO, STRIPS, new PexilonPaddingFacade())
    {
    }

    /// <summary>A new calculator on every call: it asks the machine it pays for about the chosen reel.</summary>
    public override zyq.server.gamingbase.control.WinningsCalculator WinningsCalculator => new PexilonWinningCalculator();

    /// <summary>The symbol of a strip code (its name's first letter).</summary>
    public static ReelSymbol SymbolOfCode(char code) => SymbolOfCode(SYMBOLS, "Pexilon", code);

    public override void build(SlotMachine slotMachine, GameState gameState)
    {
        slotMachine.MatrixGenerator = new PexilonMatrixGenerator();
        slotMachine.MainMode = new PexilonMainMode(slotMachine, gameState);
        slotMachine.addRequestRule(new PexilonRespinRule());
        payGroups.Add(Pays(Occurrence.TWO, [5, 10, 50, 200], Cherry));
        payGroups.Add(Pays(Occurrence.THREE, [20, 100, 300], Lemon, Orange));
        payGroups.Add(Pays(Occurrence.THREE, [30, 150, 700], Plum, Strawberry));
        payGroups.Add(Pays(Occurrence.THREE, [50, 500, 2500], Grape));
        payGroups.Add(Pays(Occurrence.THREE, [100, 1000, 5000], Melon));
        addFruitLines();
        wagerPositionSets.Add(new WagerPositionSet([1]));
    }
}
