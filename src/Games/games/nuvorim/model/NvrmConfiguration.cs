/*
 * Sets up the Nuvorim slot: symbols, stakes, strips, pays, lines and result keys, and the objects
 * that play it. NvrmGamblingMachine makes a configuration for itself; build then installs the
 * generator, both modes and the calculator, and fills the inherited pay groups, lines and wager
 * positions. The two mode builders pass those lines on, together with reel sets that ReelSetOf
 * spells out from the strip letters. The static tables are shared with the modes: the free mode
 * steps through SYMBOLS by id and prices its special symbol on PayLines, and NvrmLinesThatMayPay
 * reads LINES, so their order is part of the game's rules.
 */
using zyq.server.gamingbase.control;
using zyq.server.gamingbase.slotmachine.control;
using zyq.server.gamingbase.statemachine;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.nuvorim;

/// <summary>
/// Nuvorim: a 5x3 slot on 5 or 10 lines paid from the left, the Lamp wild on every line. Lamps on three or more
/// reels start free games with an expanding special symbol; the genie on exactly three reels offers the Durvan
/// feature for 50 times the stake.
/// </summary>
public class NvrmConfiguration : LineSlotMachineConfiguration
{
    /// <summary>The result parameters the modes write, the one request parameter the scene sends, in this order.</summary>
    public enum KEYS
    {
        TRIGGERED_DURVAN_FEATURE,
        FREEGAMES_TRIGGERED,
        FREEGAMES_RE_TRIGGERED,
        TRIGGERED_SPECIAL_SYM_WIN,
        SPECIAL_SYM_WIN_COUNT,
        ACTIVE_FREEGAMES,
        /// <summary>
        /// Added in the free mode's finish to the machine's current result, not in play with the
        /// other keys, and skipped when there is no result.
        /// </summary>
        LAST_ROUND,
        TOTAL_FREEGAMES_ROUND,
        RE_TRIGGERED_FREEGAMES_ROUND,
        /// <summary>
        /// Read after the spin is evaluated, so a free spin with Lamps already reports the symbol
        /// it moved on to. The main game reports the Ten when it triggers a series.
        /// </summary>
        SPECIAL_SYMBOL,
        /// <summary>
        /// Counts reels, not Lamps: two Lamps on one reel count once, so the value runs from 0 to
        /// 5.
        /// </summary>
        WILD_COUNT_ON_RE_TRIGGERED,
        IS_ALL_SPECIAL_SYMBOL_CLOSED,
        DURVAN_FEATURE_WIN_TYPE,
        /// <summary>
        /// The request parameter, looked up by its name. The main mode throws a
        /// RequestRuleException when the value is not a boolean, or when it is true while no offer
        /// is held.
        /// </summary>
        ACCEPTED_DURVAN_FEATURE,
        DURVAN_MODE,
        /// <summary>
        /// The line count of the last ordinary main-game spin. A Durvan purchase leaves it alone,
        /// so the free mode can put the 5 or 10 lines of the offering spin back.
        /// </summary>
        ACTIVE_LINE_COUNT,
    }

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay above the symbols, and SYMBOLS
    /// below them.
    /// </summary>
    private static readonly DeclaredSymbols Declared = new();
    /// <summary>
    /// The order is a rule of the game. The free mode adds the number of Lamp reels to the special
    /// symbol's id: from Q, two Lamp reels lead to A, three go past A and close the special
    /// symbols. Ten to A must therefore stay consecutive and in front of the picture symbols. J, Q,
    /// K and A also need their one-letter names, by which SymbolOfLetter finds them.
    /// </summary>
    public static readonly ReelSymbol T = Declared.Next("Ten"), J = Declared.Next(), Q = Declared.Next(),
        K = Declared.Next(), A = Declared.Next(), Palast = Declared.Next("Palace"), Teppich = Declared.Next("Carpet"),
        Genie = Declared.Next(), Frau = Declared.Next("Woman"), Lampe = Declared.Next("Lamp");

    /// <summary>
    /// Indexed by symbol id in the free mode, so a symbol's place here has to equal its id.
    /// </summary>
    public static readonly ReelSymbol[] SYMBOLS = Declared.All;

    public static readonly GameInfo GAME_INFO = GameInfo.Slot("Nuvorim", "Nuvorim", Quota.Q9900);

    /// <summary>
    /// Each coin is five times the line stake at the same index of LINE_STAKES, for example 30 and
    /// 6, so change both lists together.
    /// </summary>
    public static readonly List<int> COINS = [5, 10, 20, 30, 40, 50, 60, 80, 100, 150, 200];

    /// <summary>
    /// Stakes for one line; the total is the stake times the played lines. Stake 6 costs 30 on 5
    /// lines and 60 on 10.
    /// </summary>
    public static readonly int[] LINE_STAKES = [1, 2, 4, 6, 8, 10, 12, 16, 20, 30, 40];

    /// <summary>The free reel set once every special symbol is closed.</summary>
    public const int ClosedReelSetId = 7;

    /// <summary>
    /// The strips of reel sets 1 (main) and 2 to 7 (free), reel by reel from position 0, in letters (T Ten, J, Q,
    /// K, A, P Palace, C Carpet, G Genie, W Woman, L Lamp); blanks only group them by ten.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, string[]> STRIPS = new Dictionary<int, string[]>
    {
        [1] =
        [
            "CQJPAAJTWK KKGJTCAAPQ QTCTTTGKCK AQTTTPQTTL JQKAJJQKA",
            "CQJPAATTWK KKGJTCAAPQ QTKJJJGKCA PQTTTWQGTJ QKAJJQKAL",
            "CQJCAATTPK KKWJTPAAKQ QTGJJJGKWA PQTTTWQATL JQKAJJQKA",
            "CQJPAATTPK KKWJTGAAGQ QTCJJJCKPA PQTTTWQGTJ QKALJJQKAL",
            "PQJGAATTGA AKCJTCAACQ QTWJJJPKWA PQJJJGQPTL JQKAJJQKAL",
        ],
        [2] =
        [
            "AQJGCATTGJ TKCGJJCJAC QJTWJTTPKW APQJJJGQPT LJQKAJTQKA JPQJGCATTG AJKCGJJCAA CJQJWJJJPK "
                + "WAP",
            "AQJGCATTGA TKCGTTCAAC QTTWJTTPKW ACQJATGQPT LJQKAJTQKA JCQJGCAATG AAKCGJTCAA CQQTWJATPK "
                + "WAP",
            "AQJGPAQTGA TKPGJTPAAC QQTWJTTPKW APQQQJGQPT LJQKAJTQKA JPQJGCATTG AAKCGJTCAA CQQTWJAQPK "
                + "WAP",
            "AQJGCATTGA AKCGJTCAAC QQTWJTTPKW APQJJJGQPT LJQKAJTQKA JPQJGCATTG AAKCGJTCAA CQQTWJJJPK "
                + "WAP",
            "AQJGCAJJGA AKCGJTCAAC QQTWJTTPKW APQJJJGQPT LJQKAJTQKA JPQJGCATTG AAKCGJTCAA CQQTWJJJPK "
                + "WAP",
        ],
        [3] =
        [
            "AQPGCAGAAK CGJCAACQQW JQQPKWAPQJ KAGQPLJQKA JJQKAQPQJG CAGAAKCGJC AACQQWQQAP KWAPQJJJGQ "
                + "PQJGCAGAAK CGQCAACQQW JJQ",
            "AQPGCAGAAK CGJCAACQQW JAAPKWAPQJ QQGQPLJQKA JJQKAJPQJG CAGAAKCGJC AACQQWQQAP KWAPQJJJGQ "
                + "PQJGCAGAAK CGQCAACQQW JJQ",
            "AQPGCAGAAK CGJCAACQQW QAAPKWAPQJ QQGQPLJQKA JJQKAJPQJG CAGAAKCGJC AACQQWQQAP KWAPQJJJGQ "
                + "PQJGCAGAAK CGQCAACQQW JJQ",
            "AQJGCAGAAK CGJCAACQQW JAAPKWAPQJ AAGQPLJQKA JJQKAJPQJG CAGAAKCGJC AACQQWQQAP KWAPQJJJGQ "
                + "PQJGCAGAAK CGQCAACQQW JJQ",
            "AQJGCAGAAK CGJCAACQQW JAAPKWAPQJ AAGQPLJQKA JJQKAJPQJG CAGAAKCGJC AACQQWQQAP KWAPQJJJGQ "
                + "PQJGCAGAAK CGQCAACQQW JJQ",
        ],
        [4] =
        [
            "AKGCAGAAKC GCAACQQWPK WAPQGQPLQK AQKAPQGCAG AAKCGCAACQ QWPKWAPQGQ PQGCAGAAKC GCAACQQWPK "
                + "WAPQGQPQGC AGAAKCGCAA CQQWPKWAPQ GQPQGCAGAA KCGCA",
            "AKGCAGAAKC GCAACQQWPK WAPQGQPLQK AQKAPQGCAG AAKCGCAACQ QWPKWAPQGQ PQGCAGAAKC GCAACQQWPK "
                + "WAPQGQPQGC AGAAKCGCAA CQQWPKWAPQ GQPQGCAGAA KCGCA",
            "AKGCAGAAKC GCAACQQWPK WAPQGQPLQK AQKAPQGCAG AAKCGCAACQ QWPKWAPQGQ PQGCAGAAKC GCAACQQWPK "
                + "WAPQGQPQGC AGAAKCGCAA CQQWPKWAPQ GQPQGCAGAA KCGCA",
            "AKGCAGAAKC GCAACQQWPK WAPQGQPLQK AQKAPQGCAG AAKCGCAACQ QWPKWAPQGQ PQGCAGAAKC GCAACQQWPK "
                + "WAPQGQPQGC AGAAKCGCAA CQQWPKWAPQ GQPQGCAGAA KCGCA",
            "AKGCAGAAKC GCAACQQWPK WAPQGQPLQK AQKAPQGCAG AAKCGCAACQ QWPKWAPQGQ PQGCAGAAKC GCAACQQWPK "
                + "WAPQGQPQGC AGAAKCGCAA CQQWPKWAPQ GQPQGCAGAA KCGCA",
        ],
        [5] =
        [
            "AGCAGAAKCG CKACWPKWAP GPLKAKAPGA AGKAKCGCAA CWPKWAPGPG AKGKAKCGCA ACWPKWAPGP GAAGAAKCGC "
                + "AACWPKWAPG PGAAGAAKCG CAACWPKWAP GPGAAGAAKC GCAAC",
            "AGCAGAAKCG CKACWPKWAP GPLKAKAPGA AGKAKCGCAA CWPKWAPGPG AKGKAKCGCA ACWPKWAPGP GAAGAAKCGC "
                + "AACWPKWAPG PGAAGAAKCG CAACWPKWAP GPGAAGAAKC GCAAC",
            "AGCAGAAKCG CKACWPKWAP GPLKAKAPGA AGKAKCGCAA CWPKWAPGPG AAGKAKCGCA ACWPKWAPGP GAAGAAKCGC "
                + "AACWPKWAPG PGAAGAAKCG CAACWPKWAP GPGAAGAAKC GCAAC",
            "AGCAGAAKCG CKACWPKWAP GPLKAKAPGA AGKAKCGCAA CWPKWAPGPG KAGKAKCGCA ACWPKWAPGP GAAGAAKCGC "
                + "AACWPKWAPG PGAAGAAKCG CAACWPKWAP GPGAAGAAKC GCAAC",
            "AGCAGAAKCG CKACWPKWAP GPLKAKAPGA AGKAKCGCAA CWPKWAPGPG KAGKAKCGCA ACWPKWAPGP GAAGAAKCGC "
                + "AACWPKWAPG PGAAGAAKCG CAACWPKWAP GPGAAGAAKC GCAAC",
        ],
        [6] =
        [
            "PGCAGAACGC WACWPWAPAP LAAPGAAGAA CGCAACWPWA PGPGAAGAAC GCAACWPWAP GPGAAGAACG CAACWPWAPG "
                + "PGAAGAACGC AACWPWAPGP GAAGAACGCA ACWPWAPGPG AAGAA",
            "AGCAGAACGC WACWPWAPAP LAAPGAAGAA CGCAACWPWA PGPGAAGAAC GCAACWPWAP GPGAAGAACG CAACWPWAPG "
                + "PGAAGAACGC AACWPWAPGP GAAGAACGCA ACWPWAPGPG AAGAA",
            "AGCAGAACGC WACWPWAPGP LAAPGAAGAA CGCAACWPWA PGPGAAGAAC GCAACWPWAP GPGAAGAACG CAACWPWAPG "
                + "PGAAGAACGC AACWPWAPGP GAAGAACGCA ACWPWAPGPG AAGAA",
            "AGCAGAACGC WACWPWAPGP LAAPGAAGAA CGCAACWPWA PGPGAAGAAC GCAACWPWAP GPGAAGAACG CAACWPWAPG "
                + "PGAAGAACGC AACWPWAPGP GAAGAACGCA ACWPWAPGPG AAGAA",
            "AGCAGAACGC WACWPWAPGP LAAPGAAGAA CGCAACWPWA PGPGAAGAAC GCAACWPWAP GPGAAGAACG CAACWPWAPG "
                + "PGAAGAACGC AACWPWAPGP GAAGAACGCA ACWPWAPGPG AAGAA",
        ],
        [7] =
        [
            "PGCGCPCPCW PWPGPLPGCG CPCPCWPWPG PGCGCPCPCW PWPGPGCGCP CPCWPWPGPG CGCPCPCWPW PGPGCGCPCP "
                + "CWPWPGPGCG CPCPCWPWPG PGCGCPCPCW PWPGPGCGCP CPCWPWPGPG CGCPCPCWPW PGPGCGCPCP CWPWPGPGC",
            "PGCGCPCPCW PWPGPLPGCG CPCPCWPWPG PGCGCPCPCW PWPGPGCGCP CPCWPWPGPG CGCPCPCWPW PGPGCGCPCP "
                + "CWPWPGPGCG CPCPCWPWPG PGCGCPCPCW PWPGPGCGCP CPCWPWPGPG CGCPCPCWPW PGPGCGCPCP CWPWPGPGC",
            "PGCGCPCPCW PWPGPLPGCG CPCPCWPWPG PGCGCPCPCW PWPGPGCGCP CPCWPWPGPG CGCPCPCWPW PGPGCGCPCP "
                + "CWPWPGPGCG CPCPCWPWPG PGCGCPCPCW PWPGPGCGCP CPCWPWPGPG CGCPCPCWPW PGPGCGCPCP CWPWPGPGC",
            "PGCGCPCPCW PWPGPLPGCG CPCPCWPWPG PGCGCPCPCW PWPGPGCGCP CPCWPWPGPG CGCPCPCWPW PGPGCGCPCP "
                + "CWPWPGPGCG CPCPCWPWPG PGCGCPCPCW PWPGPGCGCP CPCWPWPGPG CGCPCPCWPW PGPGCGCPCP CWPWPGPGC",
            "PGCGCPCPCW PWPGPLPGCG CPCPCWPWPG PGCGCPCPCW PWPGPGCGCP CPCWPWPGPG CGCPCPCWPW PGPGCGCPCP "
                + "CWPWPGPGCG CPCPCWPWPG PGCGCPCPCW PWPGPGCGCP CPCWPWPGPG CGCPCPCWPW PGPGCGCPCP CWPWPGPGC",
        ],
    };

    /// <summary>
    /// Null until build runs, because the calculator needs the machine, which the constructor does
    /// not have.
    /// </summary>
    private NvrmWinningCalculator? mNvrmWinningCalulator;

    /// <summary>
    /// 5 and 400 match the ends of the stake table: the lowest line stake 1 on 5 lines, and the
    /// highest, 40, on 10 lines. Adjust them with LINE_STAKES.
    /// </summary>
    public NvrmConfiguration()
        : base(SYMBOLS, GAME_INFO, COINS, 5, 400, new NvrmPaddingFacade())
    {
    }

    /// <summary>The game's own calculator, made by <see cref="build"/>; the engine's before it.</summary>
    public override WinningsCalculator WinningsCalculator => mNvrmWinningCalulator ?? base.WinningsCalculator;

    /// <summary>Leading Lamps pay as Lamps only where that pays strictly more than the completed line.</summary>
    public override ReelSymbolWinStrategy? ReelSymbolWinStrategy => new WildSymbolWinStrategy(WildSymbolWinStrategy.WildFactorCondition.GREATER);

    /// <summary>
    /// Only adds to the inherited collections and clears nothing here, so it is meant to run once
    /// for a configuration.
    /// </summary>
    public override void build(SlotMachine slotMachine, GameState gameState)
    {
        slotMachine.MatrixGenerator = new NvrmMatrixGenerator();
        slotMachine.MainMode = new NvrmMainMode(slotMachine, gameState);
        // The main mode casts the free mode's state to NvrmFreeModeState, which the NvrmFreeMode
        // constructor puts in place; another free mode class would break that cast.
        slotMachine.FreeMode = new NvrmFreeMode(slotMachine, gameState);
        mNvrmWinningCalulator = new NvrmWinningCalculator(slotMachine);
        payGroups.Add(PayGroups.Of([T, J, Q], 5, 20, 50));
        payGroups.Add(PayGroups.Of([K, A], 5, 25, 100));
        // Four pays start at two of a kind, three pays at three. The symbols paying from two are
        // listed again in NvrmLinesThatMayPay.PaysFromTwo: one missing there would lose its pairs,
        // as its lines would not reach the evaluator.
        payGroups.Add(PayGroups.Of([Palast, Teppich], 5, 20, 100, 1000));
        payGroups.Add(PayGroups.Of([Genie], 5, 25, 150, 1500));
        payGroups.Add(PayGroups.Of([Frau], 10, 25, 250, 2500));
        // The win strategy weighs these pays against the completed line. Three Lamps followed by
        // two Tens give 50 as Lamps and 50 as five Tens, so the line pays as Tens; four Lamps and
        // a Ten pay 500 as Lamps.
        payGroups.Add(PayGroups.Of([Lampe], 50, 500, 2500));
        // Runs count from two because of the four-pay groups. The one evaluator, with the Lamp as
        // its wild, serves all ten lines.
        var evaluator = new LeftEvaluator(Range.from(2));
        evaluator.addWild(new Wild(Lampe));
        foreach (LineData line in PayLines(10))
        {
            lines.Add(new Line(line, evaluator));
        }
        // Needs the finished lines, and must come before the loop below, which reads the position
        // ids it creates.
        buildWagerPositionForEachLine(wagerPositions, lines, LINE_STAKES);
        var collected = new List<int>();
        // Collects the ids as it goes and closes a set at 5 and at 10, giving positions 1 to 5 and
        // then 1 to 10. This relies on the ids coming in ascending order.
        foreach (int id in wagerPositions.Keys)
        {
            collected.Add(id);
            if (id is 5 or 10)
            {
                // ToArray takes a copy, so the five-line set does not grow when the loop goes on
                // to 10.
                wagerPositionSets.Add(new WagerPositionSet(collected.ToArray()));
            }
        }
        // Position 1 alone is what the Durvan buy action offers. It has to stay behind the other
        // two sets, because the free mode picks index 0 for 5 lines and index 1 for 10.
        wagerPositionSets.Add(new WagerPositionSet([1]));
    }

    public override ModeBuilder getMainBuilder(SlotMachine slotMachine) => BuilderOf(slotMachine, MainReelSetId);

    /// <summary>
    /// The range starts after the main set and ends with the closed set, ids 2 to 7. Along the sets
    /// the low symbols drop out one by one: set 3 has no Ten, set 4 no J either, and set 7 none of
    /// Ten to A.
    /// </summary>
    public override ModeBuilder getFreeBuilder(SlotMachine slotMachine) =>
        BuilderOf(slotMachine, [.. Enumerable.Range(MainReelSetId + 1, ClosedReelSetId - MainReelSetId)]);

    /// <summary>Lines 1 to 10 of the engine's 5x3 line table.</summary>
    public static readonly LineData[] LINES =
    [
        LineData5QVR.LINE1, LineData5QVR.LINE2, LineData5QVR.LINE3, LineData5QVR.LINE4, LineData5QVR.LINE5,
        LineData5QVR.LINE6, LineData5QVR.LINE7, LineData5QVR.LINE8, LineData5QVR.LINE9, LineData5QVR.LINE10,
    ];

    /// <summary>The first <paramref name="count"/> of <see cref="LINES"/>.</summary>
    public static IEnumerable<LineData> PayLines(int count) => LINES.Take(count);

    /// <summary>The symbol a strip letter stands for.</summary>
    public static ReelSymbol SymbolOfLetter(char letter) => letter switch
    {
        'T' => T,
        'P' => Palast,
        'C' => Teppich,
        'G' => Genie,
        'W' => Frau,
        'L' => Lampe,
        _ => Array.Find(SYMBOLS, symbol => symbol.Name.Length == 1 && symbol.Name[0] == letter)
            ?? throw new ArgumentException("No Nuvorim symbol has the letter " + letter, nameof(letter)),
    };

    /// <summary>A new reel set of that id on its strips.</summary>
    public static ReelSet ReelSetOf(int id)
    {
        // An id without strips throws a KeyNotFoundException in the lookup below.
        var reelSet = new ReelSet(id);
        // The order of the strips is the order of the reels, from the left.
        foreach (string strip in STRIPS[id])
        {
            // The blanks have to go first, as SymbolOfLetter throws on them. The first strip of
            // set 1 has 53 characters, 4 of them blanks, which leaves 49 reel positions.
            reelSet.add(new Reel.Builder(strip.Where(letter => letter != ' ').Select(SymbolOfLetter).ToArray()).build());
        }
        return reelSet;
    }

    /// <summary>
    /// Makes new reel sets for each builder, so the main and free modes share the strip texts but
    /// no reel objects.
    /// </summary>
    private ModeBuilder BuilderOf(SlotMachine slotMachine, params int[] reelSetIds) =>
        ModeOf(lines, QuotaOf(slotMachine, reelSetIds.Select(ReelSetOf)));
}
