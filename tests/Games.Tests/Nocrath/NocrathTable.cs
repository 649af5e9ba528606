using System.Globalization;
using zyq.server.gamingbase.control;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.statemachine;
using zyq.server.nocrath;

namespace SlotKiosk.Games.Tests.Nocrath;

/// <summary>The real Nocrath machine behind the real mediator, gamble off, its stops queued or windows forced.</summary>
internal sealed class NocrathTable
{
    private ActionResponse last;

    public NocrathTable(NocrathConfiguration? configuration = null)
    {
        QueuedStops.Next.Clear();
        var state = new BasicGameState();
        Machine = new SlotMachine(new QueuedStops(), configuration ?? new NocrathConfiguration());
        Machine.build(state);
        Mediator = new GameMediator(Machine, Machine.Configuration.WinningsCalculator, state, "",
            CultureInfo.GetCultureInfo("en"), CultureInfo.GetCultureInfo("en"));
        Machine.enableRiskGame(false);
        last = Mediator.dispatchRequest(new ActionRequest(GameAction.Id.INIT, new List<Wager>()));
    }

    public SlotMachine Machine { get; }

    public GameMediator Mediator { get; }

    public ActionResponse Last => last;

    public const string Trigger = NocrathTestScenes.Trigger;

    public static readonly int[] QueensWithAWild = NocrathTestScenes.QueensWithAWild;

    public static readonly int[] FemaleBetweenConvertedQueens = NocrathTestScenes.FemaleBetweenConvertedQueens;

    /// <summary>One round on the window given as three rows of strip codes, top first, rows split by "/".</summary>
    public SlotGameResult Spin(int wagerPerLine, string window)
    {
        Machine.TestMatrix = WindowOf(window);
        return Spin(wagerPerLine);
    }

    /// <summary>One round on the queued or drawn stops; a free game when the model is in the free games.</summary>
    public SlotGameResult Spin(int wagerPerLine)
    {
        GameAction play = last.GameActions.First(a => a.isOfId(GameAction.Id.PLAY));
        var wagers = play.WagerPositions.Keys.Select(line => new Wager(0, line, wagerPerLine)).ToList();
        last = Mediator.dispatchRequest(new ActionRequest(GameAction.Id.PLAY, wagers));
        var result = (SlotGameResult)last.RequestGameResult!;
        if (last.GameActions.Any(a => a.isOfId(GameAction.Id.FINISH_GAME)))
        {
            last = Mediator.dispatchRequest(new ActionRequest(GameAction.Id.FINISH_GAME, new List<Wager>()));
        }
        return result;
    }

    public static Matrix WindowOf(string window) => TestWindows.WindowOf(window, NocrathConfiguration.SymbolOfCode);

    /// <summary>The visible window as symbol names, rows top first.</summary>
    public static string NamesOf(Matrix matrix) => TestWindows.NamesOf(matrix);

    /// <summary>The strips of a mode's only reel set as codes, to compare with the configured ones.</summary>
    public static string[] StripsOf(ReelSet reelSet) =>
        reelSet.Reels.Select(reel => string.Join(" ", reel.getSymbols().Select(CodeOf))).ToArray();

    private static string CodeOf(zyq.server.gamingbase.slotmachine.symbol.ReelSymbol symbol) =>
        symbol.Name switch
        {
            "Female" => "Fm",
            "Kelch" => "Ke",
            "Komp" => "Ko",
            "Schwert" => "Sw",
            "Vampire" => "V",
            _ => symbol.Name[1..],
        };
}
