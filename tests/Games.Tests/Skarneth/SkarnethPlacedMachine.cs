using zyq.server.gamingbase.control;
using zyq.server.gamingbase.model.random;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.statemachine;
using zyq.server.skarneth;

namespace SlotKiosk.Games.Tests.Skarneth;

/// <summary>
/// The Skarneth machine on a generator that places the free games' volcanoes on the cells a test queues (indices 0
/// to 14, reel by reel, top to bottom) and answers every other draw with 0; the windows come from the test pictures.
/// </summary>
public sealed class SkarnethPlacedMachine : SkarnethGamblingMachine
{
    public static readonly Queue<int> Cells = new();

    protected override GameMediator build()
    {
        var gameState = new BasicGameState();
        var configuration = new SkarnethConfiguration();
        var slotMachine = new SlotMachine(new QueuedCells(), configuration);
        slotMachine.build(gameState);
        return buildMediator(slotMachine, configuration.WinningsCalculator, gameState);
    }

    private sealed class QueuedCells : ZyqRandom
    {
        private int mNext;

        // a placing draw is one of the 15 cells; when the queue runs dry the cells follow in order
        public int nextInt(int exclTo) => exclTo == 15 ? (Cells.Count > 0 ? Cells.Dequeue() : mNext++ % 15) : 0;

        public int nextInt(int from, int inclTo) => from + nextInt(inclTo - from + 1);

        public void init()
        {
        }

        public void init(long seed)
        {
        }
    }
}
