using zyq.server.gamingbase.control;
using zyq.server.gamingbase.model.random;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.statemachine;
using zyq.server.lnsd;

namespace SlotKiosk.Games.Tests.LunescaII;

/// <summary>
/// The LunescaII machine on <see cref="ZoneRandom"/>: the main game's zone draw (below 1000) is answered with
/// <see cref="MainZone"/>, every draw below 10000 (the reel set, and in free games the zone) with
/// <see cref="FreeZone"/>, every stop with its zone's lower bound and any other draw with 0; every draw is recorded.
/// </summary>
public sealed class LunescaIIZoneMachine : LunescaIIGamblingMachine
{
    public static int MainZone = 654;
    public static int FreeZone = 1153;
    public static readonly List<string> Draws = [];

    protected override GameMediator build()
    {
        var gameState = new BasicGameState();
        var configuration = new LunescaIIConfiguration();
        var slotMachine = new SlotMachine(new ZoneRandom(), configuration);
        slotMachine.build(gameState);
        return buildMediator(slotMachine, configuration.WinningsCalculator, gameState);
    }

    private sealed class ZoneRandom : ZyqRandom
    {
        public int nextInt(int exclTo)
        {
            Draws.Add("<" + exclTo);
            return exclTo switch
            {
                1000 => MainZone,
                10000 => FreeZone,
                _ => 0,
            };
        }

        public int nextInt(int from, int inclTo)
        {
            Draws.Add(from + "-" + inclTo);
            return from;
        }

        public void init()
        {
        }

        public void init(long seed)
        {
        }
    }
}
