using System.Globalization;
using zyq.server.gamingbase.control;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.statemachine;
using zyq.server.gamingbase.utils;
using zyq.server.NocrathII;

namespace SlotKiosk.Games.Tests.NocrathII;

/// <summary>
/// The real NocrathII machine behind the real mediator, gamble off, spun on forced windows written as three rows
/// of strip codes split by "/", top first (Wo Woman, Wf Wolf, R Rose, H Heart, A Ace, K King, Q Queen, J Jack,
/// T Ten, V Vampire); free spins can also pin the reels' top stop indexes the sticky wilds are read against.
/// </summary>
internal sealed class NocrathIITable
{
    public const string TriggerWindow = "V Wf Wf H V/H T K R Wf/H H V R T";

    public NocrathIITable(int seed = 1)
    {
        var state = new BasicGameState();
        var random = new CongruentialRandom();
        random.init(seed);
        Machine = new SlotMachine(random, new NocrathIIConfiguration());
        Machine.build(state);
        Mediator = new GameMediator(Machine, Machine.Configuration.WinningsCalculator, state, "",
            CultureInfo.GetCultureInfo("en"), CultureInfo.GetCultureInfo("en"));
        Machine.enableRiskGame(false);
        Last = Mediator.dispatchRequest(new ActionRequest(GameAction.Id.INIT, new List<Wager>()));
    }

    public SlotMachine Machine { get; }

    public GameMediator Mediator { get; }

    public ActionResponse Last { get; private set; }

    /// <summary>The response to the latest spin, before any FINISH_GAME that followed it.</summary>
    public ActionResponse Played { get; private set; } = null!;

    public NocrathIIFreeModeState FreeState => ((NocrathIIFreeMode)Machine.FreeMode).State;

    public Dictionary<string, object> Parameters => Played.RequestGameResult!.getParameters();

    public ReelSet FreeReels => Machine.FreeMode.ReelSetContainer.getReelSets(Machine.Quota).Keys.First();

    /// <summary>One spin at the total stake on the window (a drawn one when none is given).</summary>
    public SlotGameResult Spin(int stake, string? window = null, int[]? tops = null)
    {
        if (window != null)
        {
            Machine.TestMatrix = WindowOf(window);
        }
        if (tops != null)
        {
            for (int reel = 0; reel < tops.Length; reel++)
            {
                FreeReels.get(reel).TopExtractPosition = tops[reel];
            }
        }
        var wagers = new List<Wager>();
        for (int line = 1; line <= 5; line++)
        {
            wagers.Add(new Wager(line - 1, line, stake / 5));
        }
        GameAction play = Last.GameActions.First(a => a.isOfId(GameAction.Id.PLAY));
        Last = Mediator.dispatchRequest(new ActionRequest(play.getId(), play.WagerPositions.Count > 0 ? wagers : new List<Wager>()));
        Played = Last;
        var result = (SlotGameResult)Last.RequestGameResult!;
        if (Last.GameActions.All(a => !a.isOfId(GameAction.Id.PLAY)))
        {
            Last = Mediator.dispatchRequest(new ActionRequest(GameAction.Id.FINISH_GAME, new List<Wager>()));
        }
        return result;
    }

    /// <summary>Enters a free series of 12 games at the stake.</summary>
    public SlotGameResult Trigger(int stake = 5) => Spin(stake, TriggerWindow);

    public static Matrix WindowOf(string window)
    {
        string[][] rows = [.. window.Split('/').Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
        var matrix = new Matrix(5);
        for (int x = 0; x < 5; x++)
        {
            var column = new ReelExtract(3);
            for (int y = 0; y < 3; y++)
            {
                column.setSymbolAt(y, NocrathIIConfiguration.SymbolOfCode(rows[y][x]));
            }
            matrix.setExtractAt(x, column);
        }
        return matrix;
    }
}
