using zyq.server.gamingbase.statemachine;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.Torvello;

/// <summary>
/// Torvello: a 5x3 fruit slot with five fixed lines that pay from the leftmost reel, no wild, no scatter and no free
/// games. Two reel sets of equal weight, each returning 97.995 % of the stake.
/// </summary>
public class TorvelloConfiguration : LineSlotMachineConfiguration
{
    private static readonly DeclaredSymbols Declared = new();
    public static readonly ReelSymbol Cherry = Declared.Next(), Orange = Declared.Next(), Lemon = Declared.Next(),
        Plum = Declared.Next(), Grapes = Declared.Next(), Melon = Declared.Next(), Sun = Declared.Next();

    public static readonly ReelSymbol[] SYMBOLS = Declared.All;

    public static readonly GameInfo GAME_INFO = GameInfo.Slot("Torvello", "Torvello", new Quota(9900));

    public static readonly List<int> COINS = [5, 10, 25, 50, 100, 200];

    /// <summary>Strips of reel sets 1 and 2, reel by reel, one letter per symbol (the first letter of its name).</summary>
    public static readonly IReadOnlyDictionary<int, string[]> STRIPS = new Dictionary<int, string[]>
    {
        [1] =
        [
            "SMMOOSOOCCCGGSGGPPPMMOOOPPOPOPPLPLLLCCMM",
            "SMMLLSLLLMMOOOPPSPPCPPGGOGGOOCOOCCCPPPMM",
            "SCCSCCGGSGGLLPPPOOOMMLLMLMLLGGCGCCCLLLCC",
            "SPPOOOSOOMMCMCCCOOPOPPLLSLLGGPGGPPLLLPPP",
            "SOOCCCMMPMPPPSPPLLSLLGGOGOOOOCCLLCLLLOOO",
        ],
        [2] =
        [
            "SMMOOSOOCCCGGSGGPPPGGLLPPLPLLCCPPLPLLLMM",
            "SMMLLSLLGGLLPPSPPCPPGGOGOGOOOCCLLCCPPPMM",
            "SCCSCCGGSGGOOPPPLLLMMOOMOMOOMMCMCCCOOOCC",
            "SPPLLLSLLGGCGCCCOOPOPPOOSOOMMPMMPPLLPLPP",
            "SOOCCCMMPMPPPSPPLLSLLGGOGOOOCCLLCLLLOLOO",
        ],
    };

    private static readonly int[] PossibleWagers = [1, 2, 5, 10, 20, 40];

    public TorvelloConfiguration()
        : base(SYMBOLS, GAME_INFO, COINS, 5, 200, new TorvelloPaddingFacade())
    {
    }

    public override void build(SlotMachine slotMachine, GameState gameState)
    {
        payGroups.Add(new PayGroup([Cherry]).addWinFactor(Occurrence.TWO, 5).addWinFactor(Occurrence.THREE, 20)
            .addWinFactor(Occurrence.FOUR, 50).addWinFactor(Occurrence.FIVE, 200));
        payGroups.Add(new PayGroup([Orange, Lemon, Plum]).addWinFactor(Occurrence.THREE, 20)
            .addWinFactor(Occurrence.FOUR, 100).addWinFactor(Occurrence.FIVE, 250));
        payGroups.Add(new PayGroup([Grapes, Melon]).addWinFactor(Occurrence.THREE, 50)
            .addWinFactor(Occurrence.FOUR, 250).addWinFactor(Occurrence.FIVE, 1000));
        payGroups.Add(new PayGroup([Sun]).addWinFactor(Occurrence.THREE, 100)
            .addWinFactor(Occurrence.FOUR, 1000).addWinFactor(Occurrence.FIVE, 5000));
        var evaluator = new LeftEvaluator(Range.from(2));
        foreach (LineData line in TorvelloLineData5QVR.ALL)
        {
            lines.Add(new Line(line, evaluator));
        }
        addLineWagerPositions(PossibleWagers);
    }

    public override ModeBuilder getMainBuilder(SlotMachine slotMachine) => ModeOf(lines, QuotaOf(slotMachine, reelSetOf(1), reelSetOf(2)));

    /// <summary>No reel set: the free mode can never start.</summary>
    public override ModeBuilder getFreeBuilder(SlotMachine slotMachine) => ModeOf(lines, QuotaOf(slotMachine));

    /// <summary>The symbol a strip letter stands for.</summary>
    public static ReelSymbol SymbolOfLetter(char letter) =>
        Array.Find(SYMBOLS, symbol => symbol.Name[0] == letter)
        ?? throw new ArgumentException("No Torvello symbol has the letter " + letter, nameof(letter));

    private static ReelSet reelSetOf(int id) =>
        ReelSetOf(id, STRIPS[id], SymbolOfLetter);
}
