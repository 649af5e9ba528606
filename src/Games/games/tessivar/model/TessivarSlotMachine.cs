using System.Runtime.InteropServices;
using zyq.server.gamingbase.model.betting.win.extension;
using zyq.server.gamingbase.model.random;
using State = zyq.server.gamingbase.statemachine.GameState;

/// <summary>
/// The engine's machine with Tessivar's results, whose total is the last re-spin's win, and its booking order: the
/// streak's extensions are booked from the top down, so the last re-spin's Pearl count sets the free games.
/// </summary>
public class TessivarSlotMachine : SlotMachine
{
    public TessivarSlotMachine(ZyqRandom randomGenerator, SlotMachineConfiguration configuration)
        : base(randomGenerator, configuration)
    {
    }

    protected override SlotGameResult newSlotGameResult() => new TessivarSlotGameResult();

    /// <summary>The result's own extensions, then its child's, down to the deepest, which is booked last.</summary>
    public override void bookWinExtensions(GameResult result)
    {
        for (GameResult? level = result; level != null; level = level.ChildGameResult)
        {
            foreach (Win win in CollectionsMarshal.AsSpan(level.getWinnings()))
            {
                foreach (WinExtension extension in CollectionsMarshal.AsSpan(win.getWinExtensions()))
                {
                    extension.book(this);
                }
            }
        }
    }

    /// <summary>A restored streak shows its final window: the top result takes the last re-spin's matrix.</summary>
    public override GameResult reconstruct(State gameState)
    {
        if (gameState is SlotGameState { GameResult: { ChildGameResult: not null } top }
            && top.LastLevelGameResult is SlotGameResult last)
        {
            top.Matrix = (Matrix)last.Matrix.Clone();
        }
        return base.reconstruct(gameState);
    }
}
