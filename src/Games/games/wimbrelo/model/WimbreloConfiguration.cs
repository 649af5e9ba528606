using zyq.server.gamingbase.statemachine;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.wimbrelo;

/// <summary>
/// Wimbrelo ("Pemmits Cap"): a 5x3 slot with ten lines of card and picture symbols paying from the left, a paying
/// Joker wild and one Cap on reel 3 that turns into a Joker together with a symbol pair drawn by weight.
/// </summary>
public class WimbreloConfiguration : LineSlotMachineConfiguration
{
    private static readonly DeclaredSymbols Declared = new();
    public static readonly ReelSymbol _Q = Declared.Next(), _K = Declared.Next(), _A = Declared.Next(),
        _J = Declared.Next(), _T = Declared.Next(), Horse = Declared.Next(), Falcon = Declared.Next(),
        Princess = Declared.Next(), Emperor = Declared.Next(), Joker = Declared.Next(), Cap = Declared.Next();

    public static readonly ReelSymbol[] SYMBOLS = Declared.All;

    public static readonly GameInfo GAME_INFO = GameInfo.Slot("Pemmits Cap", "wimbrelo", new Quota(9900));

    public static readonly List<int> COINS = [1, 2, 3, 4, 5, 10, 20];

    public const int VisibleRows = 3;

    public static readonly LineData[] PAY_LINES =
    [
        LineData5QVR.LINE1, LineData5QVR.LINE2, LineData5QVR.LINE3, LineData5QVR.LINE4, LineData5QVR.LINE5,
        LineData5QVR.LINE6, LineData5QVR.LINE7, LineData5QVR.LINE8, LineData5QVR.LINE9, LineData5QVR.LINE10,
    ];

    /// <summary>The five strips of reel set 1 from their first element, one code per symbol.</summary>
    public static readonly string[] STRIPS =
    [
        "Q K Jo J Fa A Q Ho K Em J T Fa Q A Pr Q K Jo J Fa T Q J Fa T K Ho J K Fa T Q J Fa A J Ho K Em J T Fa Q A Em Q K Ho J T Fa Q J Em T Q J T Fa",
        "Pr T Jo A Q Pr T A Ho K J Fa A K Ho T J Fa Q A Ho K Pr T K Q T Em K A Pr T K A Q Pr T A Ho K J Fa A K Ho T K Fa T J Ho Q Pr K T A K Ho T A",
        "A Q Jo J Fa Q J Em T Ho A Q T J Fa K Ho Ca K Ho J Pr T A Em K J Ho Q Pr A Q T J Fa Q J Em T Ho A Q T J Fa T Pr Q K Ho A Q K A Em K J Ho K Pr A Q Ho K Fa Q J Fa T Ho A K T J Fa K T A K Ho J K T A Em K J Ho Q Pr A Q T K Fa A J Em T Ho A K T J Fa T Pr Q K Ho A Q T A Em K J Ho Q Pr",
        "Pr Q Jo K Ho A Q J Fa K J Em Q J Ho K Pr Q A T Pr Q Jo K Ho A Q J Fa K J Em Q J Ho A Q Ho A T",
        "K J Jo Q J Fa Q Em A K Ho T A Pr K J Em T J Fa K J T Q J Fa Q Em A K Ho T A Pr Fa Q Em T J Fa",
    ];

    private static readonly SymbolCodes Codes = new("Wimbrelo", ("Q", _Q), ("K", _K), ("A", _A), ("J", _J), ("T", _T),
        ("Ho", Horse), ("Fa", Falcon), ("Pr", Princess), ("Em", Emperor), ("Jo", Joker), ("Ca", Cap));

    private WimbreloPaddingFacade paddingFacade => (WimbreloPaddingFacade)PaddingFacade!;

    public WimbreloConfiguration()
        : base(SYMBOLS, GAME_INFO, COINS, 5, 1000, new WimbreloPaddingFacade())
    {
    }

    public override void build(SlotMachine slotMachine, GameState gameState)
    {
        slotMachine.MainMode = new WimbreloMode(slotMachine, gameState);
        payGroups.Add(PayGroups.Of([_Q, _J, _T], 5, 20, 100));
        payGroups.Add(PayGroups.Of([_A, _K], 10, 50, 200));
        payGroups.Add(PayGroups.Of([Falcon, Horse], 10, 100, 250));
        payGroups.Add(PayGroups.Of([Princess], 20, 150, 500));
        payGroups.Add(PayGroups.Of([Emperor], 50, 250, 1000));
        payGroups.Add(PayGroups.Of([Joker], 10, 100, 500, 2000));
        var evaluator = new LeftEvaluator(Range.from(2)) { SymbolScope = new SymbolScope().excluding(Cap) };
        evaluator.addWild(new Wild(Cap).excluding(Cap));
        evaluator.addWild(new Wild(Joker));
        addLines(PAY_LINES, evaluator);
        buildWagerPositionForEachLine(wagerPositions, lines, COINS.ToArray());
        wagerPositionSets.Add(new WagerPositionSet(wagerPositions.Keys.ToArray()));
    }

    public override ModeBuilder getMainBuilder(SlotMachine slotMachine) => LinesOn(slotMachine, ReelSetOf(1));

    /// <summary>The game has no free games, so the free mode is never entered.</summary>
    public override ModeBuilder getFreeBuilder(SlotMachine slotMachine) => new();

    /// <summary>The symbol a strip code stands for.</summary>
    public static ReelSymbol SymbolOfCode(string code) => Codes.Of(code);

    /// <summary>The symbols of a strip written as codes separated by blanks.</summary>
    public static ReelSymbol[] SymbolsOfCodes(string codes) => Codes.OfStrip(codes);

    private static ReelSet ReelSetOf(int id)
    {
        var reelSet = new ReelSet(id);
        foreach (string strip in STRIPS)
        {
            reelSet.add(new Reel.Builder(SymbolsOfCodes(strip)).build());
        }
        return reelSet;
    }
}
