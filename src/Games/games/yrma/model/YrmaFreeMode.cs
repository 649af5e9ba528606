using zyq.server.gamingbase.statemachine;

namespace zyq.server.yrma;

/// <summary>The free games: every free game draws its own bonus symbol, from a lottery of its own with the main game's weights.</summary>
public class YrmaFreeMode : FreeMode
{
    // Filled when the class initialises, so machines on several threads of a payout run share it safely.
    private static readonly RandomObjectContainer<ReelSymbol> rdmContainer = YrmaBonusSymbols.initMath();

    private readonly YrmaPlankLines plankLines;

    public YrmaFreeMode(SlotMachine slotMachine, GameState gameState)
        : base(slotMachine, gameState)
    {
        plankLines = new YrmaPlankLines(slotMachine, this, rdmContainer);
    }

    /// <summary>The mode's line evaluation, which watches its spins too.</summary>
    public YrmaPlankLines PlankLines => plankLines;

    public override List<Win> evaluateLines(Matrix matrix) => plankLines.evaluateLines(matrix);

    protected override void addOwnLineWins(Matrix matrix, List<Win> wins) => plankLines.addLineWins(matrix, wins);
}
