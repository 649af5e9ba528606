using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.model.random;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.gamingbase.statemachine;
using zyq.server.nuvorim;

namespace SlotKiosk.Games.Tests.Nuvorim;

/// <summary>
/// The real Nuvorim machine behind the real mediator, gamble off, spun on forced windows written as three rows of
/// strip letters split by "/", top first (T Ten, J, Q, K, A, P Palace, C Carpet, G Genie, W Woman, L Lamp).
/// </summary>
internal sealed class NuvorimTable : MachineTable
{
    public NuvorimTable(ZyqRandom random, GameState? saved = null)
        : base(random, new NvrmConfiguration(), saved)
    {
    }

    public NuvorimTable(int seed = 1)
        : this(Seeded(seed))
    {
    }

    public SlotGameResult Played { get; private set; } = null!;

    public Dictionary<string, object> Parameters => Played.getParameters();

    public NvrmFreeModeState FreeState => (NvrmFreeModeState)Machine.FreeMode.getGameState();

    /// <summary>The names of the latest result's wins in order, line wins as "line:symbol x count = credits".</summary>
    public string Wins => string.Join(",", Played.getWinnings().Select(win => win is SlotLineWin line
        ? $"{line.LineId}:{line.Symbol.Name}x{line.size()}={line.WinSum}"
        : $"{win.Name}={win.WinSum}"));

    /// <summary>
    /// One round on the window (a drawn one when none is given): in the main game at <paramref name="stakePerLine"/>
    /// on lines 1 to <paramref name="lines"/>; in free games with the free game's own request.
    /// </summary>
    public SlotGameResult Spin(string? window = null, int stakePerLine = 1, int lines = 10)
    {
        Force(window);
        GameAction play = Last.GameActions.Single(a => a.isOfId(GameAction.Id.PLAY) && a.Name == GameAction.Id.PLAY.getName());
        List<Wager> wagers = play.WagerPositions.Count == 0
            ? []
            : [.. Enumerable.Range(1, lines).Select(line => new Wager(0, line, stakePerLine))];
        return Request(new ActionRequest(GameAction.Id.PLAY, wagers));
    }

    /// <summary>Buys the offered Durvan feature with its one wager.</summary>
    public SlotGameResult Buy(string? window = null)
    {
        Force(window);
        GameAction buy = Last.GameActions.Single(a => a.Name == "DURVAN_GENIE");
        int price = buy.WagerPositions[1].WagerBounds.PossibleWagers.Single();
        return Request(new ActionRequest(buy.getId(), [new Wager(0, 1, price)], new Dictionary<string, object> { ["ACCEPTED_DURVAN_FEATURE"] = true }));
    }

    public static Matrix WindowOf(string window) =>
        TestWindows.WindowOf(window, code => NvrmConfiguration.SymbolOfLetter(code.Single()));

    /// <summary>The visible window of a matrix in letters, rows top first, past each extract's swing-off symbol.</summary>
    public static string LettersOf(Matrix matrix) =>
        string.Join("/", Enumerable.Range(0, 3).Select(y => string.Join(" ", Enumerable.Range(0, matrix.ColumnDimension)
            .Select(x => LetterOf(matrix.getExtractAt(x).getSymbolAt(y + matrix.getExtractAt(x).SwingOffSize))))));

    public static char LetterOf(ReelSymbol symbol) => "TJQKAPCGWL"[symbol.Id];

    private void Force(string? window)
    {
        if (window != null)
        {
            Matrix matrix = WindowOf(window);
            // A forced window naming its reel set takes no draw for one.
            matrix.ReelSet = Machine.ActiveMode.ReelSetContainer.reelSetsOf(Machine.Quota).First();
            Machine.TestMatrix = matrix;
        }
    }

    private SlotGameResult Request(ActionRequest request)
    {
        Last = Mediator.dispatchRequest(request);
        Played = (SlotGameResult)Last.RequestGameResult!;
        if (Last.GameActions.Any(a => a.isOfId(GameAction.Id.FINISH_GAME)))
        {
            Last = Mediator.dispatchRequest(new ActionRequest(GameAction.Id.FINISH_GAME, []));
        }
        return Played;
    }
}
