using zyq.server.gamingbase.control;
using zyq.server.gamingbase.model.random;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.statemachine;
using zyq.server.NocrathII;

namespace SlotKiosk.Games.Tests.NocrathII;

/// <summary>
/// The NocrathII machine on a generator that stops every reel at <see cref="Stop"/> and answers every other draw
/// (the reel set by weight) with 0, so sticky wilds on the strips stand where a test expects them.
/// </summary>
public sealed class NocrathIIFixedStopsMachine : NocrathIIGamblingMachine
{
    /// <summary>The top stop index of every reel in the next spins.</summary>
    public static int Stop = 1;

    protected override GameMediator build()
    {
        var gameState = new BasicGameState();
        var configuration = new NocrathIIConfiguration();
        var slotMachine = new SlotMachine(new FixedStops(), configuration);
        slotMachine.build(gameState);
        return buildMediator(slotMachine, configuration.WinningsCalculator, gameState);
    }

    private sealed class FixedStops : ZyqRandom
    {
        // no strip is longer than 58; the reel set is drawn out of 10000
        public int nextInt(int exclTo) => exclTo <= 100 ? Stop % exclTo : 0;

        public int nextInt(int from, int inclTo) => from + nextInt(inclTo - from + 1);

        public void init()
        {
        }

        public void init(long seed)
        {
        }
    }
}
