namespace zyq.server.yrma;

/// <summary>
/// The lines of a picture whose first three cells show one symbol other than the Fire Bowl, Shields standing in for
/// it, and the scatter line when enough Fire Bowls show: no other line has a run to pay, so the evaluator walks only
/// these.
/// </summary>
public sealed class YrmaLinesThatMayPay() : LinesThatMayPay(YrmaLineData5QVR.ALL, 5, YrmaWindow.Rows)
{
    // What a cell stands for by its symbol's id, the symbol's index in the configuration; the Planks' entry is the
    // symbol they pay as in the window looked at.
    private const uint FireBowlBit = 1u << YrmaConfiguration.FireBowlId;
    private const uint ShieldBit = 1u << YrmaConfiguration.ShieldId;
    private const uint PlanksBit = 1u << YrmaConfiguration.PlanksId;

    private readonly uint[] standsForId = [.. YrmaConfiguration.SYMBOLS.Select(SymbolStandsFor)];
    private readonly uint[] standFor = new uint[YrmaConfiguration.Cells];
    // What a window without a run on reels 1 to 3 and too few Fire Bowls has to walk: the game's lines are all pay
    // lines or the scatter line, so no other line needs a walk.
    private readonly List<Line> none = [];

    // A run starts on the first three cells: asked of every line, they are looked at without a loop.
    protected override bool MayPay(int[] cells) => (StandsForCell(cells[0]) & StandsForCell(cells[1]) & StandsForCell(cells[2])) != 0;

    /// <summary>
    /// The lines that may pay on the window <paramref name="cells"/> read last, its Planks standing for
    /// <paramref name="planksPayAs"/>, or for nothing when none is given (they pay nothing then): the cells are not
    /// read again.
    /// </summary>
    public List<Line> Of(YrmaPlankCells cells, ReelSymbol? planksPayAs, List<Line> lines)
    {
        uint planksStandFor = planksPayAs == null ? 0 : SymbolStandsFor(planksPayAs);
        // A run needs a symbol shared by reels 1 to 3: most windows show none, and then no line is asked about.
        if (!ScatterMayPay(cells.FireBowls)
            && (ReelStandsFor(cells, 0, planksStandFor) & ReelStandsFor(cells, 1, planksStandFor) & ReelStandsFor(cells, 2, planksStandFor)) == 0)
        {
            return none;
        }
        uint[] byId = standsForId;
        byId[YrmaConfiguration.PlanksId] = planksStandFor;
        ReadOnlySpan<int> ids = cells.Ids;
        Span<uint> cellsStandFor = standFor.AsSpan(0, ids.Length);
        for (int cell = 0; cell < cellsStandFor.Length; cell++)
        {
            cellsStandFor[cell] = byId[ids[cell]];
        }
        return Of(cellsStandFor, cells.FireBowls, lines);
    }

    /// <summary>What the cells of a reel stand for together, as <see cref="SymbolStandsFor"/> has it cell by cell.</summary>
    private static uint ReelStandsFor(YrmaPlankCells cells, int reel, uint planksStandFor)
    {
        uint shown = cells.SymbolsOnReel(reel);
        if ((shown & ShieldBit) != 0)
        {
            return uint.MaxValue;
        }
        uint standFor = shown & ~(FireBowlBit | PlanksBit);
        return (shown & PlanksBit) != 0 ? standFor | planksStandFor : standFor;
    }

    protected override uint StandsFor(ReelSymbol symbol) => SymbolStandsFor(symbol);

    /// <summary>The Fire Bowl starts no run; the Shield stands for every symbol.</summary>
    private static uint SymbolStandsFor(ReelSymbol symbol) =>
        ReferenceEquals(symbol, YrmaConfiguration.FireBowl) ? 0
        : ReferenceEquals(symbol, YrmaConfiguration.Shield) ? uint.MaxValue
        : BitOf(symbol);

    protected override bool IsScatterLine(LineData line) => ReferenceEquals(line, YrmaLineData5QVR.SCATTER);

    protected override bool IsScatterSymbol(ReelSymbol symbol) => ReferenceEquals(symbol, YrmaConfiguration.FireBowl);

    protected override bool ScatterMayPay(int scatterSymbols) => scatterSymbols >= YrmaConfiguration.ScatterFireBowls;
}
