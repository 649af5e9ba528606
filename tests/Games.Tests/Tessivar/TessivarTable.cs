using SlotKiosk.Games.Tests.Oberquint;
using SlotKiosk.Presentation.Frontend;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.gamingbase.statemachine;
using zyq.server.Tessivar;

namespace SlotKiosk.Games.Tests.Tessivar;

/// <summary>
/// The game's own machine behind the real mediator, gamble off. Its generator replays the draws a test queues and
/// goes on with a seeded congruential generator. Windows are three rows of symbol names split by "/", top first;
/// the machine sees them as fifteen one-cell reels (cell = column x 3 + row).
/// </summary>
internal sealed class TessivarTable : MachineTable
{
    /// <summary>No line win and no Pearl; every cell shows a symbol of its main strip.</summary>
    public const string Quiet = "Cancer Jack King Ace Jack/SeaHorse Queen Fish Queen Ace/Fish Ace Turtle King Queen";

    /// <summary>Three Women on line 2 (cells 0, 3, 6) and nothing else.</summary>
    public const string ThreeWomen = "Women Women Women Ace Jack/Fish Jack King Queen Ace/Turtle Queen Ace King Queen";

    /// <summary>A free window: two Women before the centre Octopus pay line 1, nothing else.</summary>
    public const string FreeWomen = "Cancer Jack King Ace Jack/Women Women Ace Queen Ace/Fish Ace Turtle King Queen";

    /// <summary>A free window with no win, even with the Octopus in the centre.</summary>
    public const string FreeQuiet = "Cancer Jack King Ace Jack/SeaHorse Queen Fish Queen Ace/Fish Ace Turtle King Queen";

    /// <summary>The cells a growing Pearl streak fills, in order, after the five of <see cref="FivePearls"/>.</summary>
    public static readonly int[] PearlOrder = [3, 4, 5, 11, 12, 13, 14, 0, 1, 2];

    public const string FivePearls = "Cancer Jack Pearl Pearl Jack/SeaHorse Queen Pearl Pearl Ace/Fish Ace Pearl King Queen";

    private static readonly SavedGameDocument Document = new(typeof(TessivarGamblingMachine));

    private TessivarTable(ScriptedServerRandom random, GameState? saved)
        : base(new TessivarSlotMachine(random, new TessivarConfigration()), saved) => Random = random;

    public TessivarTable(int seed = 5)
        : this(new ScriptedServerRandom(Seeded(seed)), null)
    {
    }

    /// <summary>A new machine restored from a saved document; the draws a restore makes come from the seeded generator.</summary>
    public static TessivarTable Restored(string document) => new(new ScriptedServerRandom(Seeded(11)), Document.Read(document));

    public ScriptedServerRandom Random { get; }

    public TessivarMainMode MainMode => (TessivarMainMode)Machine.MainMode;

    public TessivarFreeMode FreeMode => (TessivarFreeMode)Machine.FreeMode;

    /// <summary>Current and total rounds of the free mode.</summary>
    public (int Current, int Total) Rounds => (FreeMode.getGameState().CurrentRound, FreeMode.getGameState().TotalRounds);

    /// <summary>The result of the latest spin.</summary>
    public SlotGameResult Played { get; private set; } = null!;

    /// <summary>What the player was credited for the latest spin.</summary>
    public long Credited { get; private set; }

    public string SavedDocument() => Document.Write(Mediator.GameState!);

    /// <summary>
    /// One spin at <paramref name="stake"/> on the forced first window, taking exactly the queued draws: the jackpot
    /// increments, the add-on draws and the re-spins (<see cref="Respin"/>), as the spin asks for them.
    /// </summary>
    public SlotGameResult SpinAt(string window, int stake, params int[] draws)
    {
        Matrix matrix = WindowOf(window);
        matrix.ReelSet = Machine.ActiveMode.ReelSetContainer.reelSetsOf(Machine.Quota).Single();
        Machine.TestMatrix = matrix;
        return Exactly(draws, () => Play(stake));
    }

    /// <summary>One spin at <paramref name="stake"/> on drawn reels, from the queued draws and then the seeded generator.</summary>
    public SlotGameResult SpinDrawn(int stake, params int[] draws)
    {
        Random.Push(draws);
        return Play(stake);
    }

    /// <summary>The draws of one re-spin that shows <paramref name="window"/> on the cells it does not hold.</summary>
    public static int[] Respin(string window, int reelSetId = TessivarConfigration.MainReelSetId)
    {
        string[] cells = CellNames(window);
        var draws = new int[1 + TessivarConfigration.Cells];
        for (int cell = 0; cell < TessivarConfigration.Cells; cell++)
        {
            string[] strip = TessivarConfigration.STRIPS[TessivarConfigration.StripOf(reelSetId, cell)].Split(' ');
            int stop = Array.IndexOf(strip, cells[cell]);
            draws[1 + cell] = stop < 0 ? throw new ArgumentException(cells[cell] + " is on no strip of cell " + cell) : stop;
        }
        return draws;
    }

    /// <summary><paramref name="window"/> with Pearls on the given cells.</summary>
    public static string WithPearls(string window, IEnumerable<int> cells)
    {
        string[] names = CellNames(window);
        foreach (int cell in cells)
        {
            names[cell] = "Pearl";
        }
        return string.Join("/", Enumerable.Range(0, 3).Select(row => string.Join(" ", Enumerable.Range(0, 5).Select(column => names[column * 3 + row]))));
    }

    /// <summary>The window as fifteen one-cell extracts in cell order.</summary>
    public static Matrix WindowOf(string window)
    {
        string[] cells = CellNames(window);
        var matrix = new Matrix(TessivarConfigration.Cells);
        for (int cell = 0; cell < cells.Length; cell++)
        {
            var extract = new ReelExtract(1);
            extract.setSymbolAt(0, TessivarConfigration.SymbolNamed(cells[cell]));
            matrix.setExtractAt(cell, extract);
        }
        return matrix;
    }

    /// <summary>The visible window of a matrix, padded or not, as rows of names.</summary>
    public static string NamesOf(Matrix matrix) =>
        string.Join("/", Enumerable.Range(0, 3).Select(row => string.Join(" ", Enumerable.Range(0, 5)
            .Select(column => SymbolAt(matrix, column * 3 + row)))));

    public static string SymbolAt(Matrix matrix, int cell)
    {
        ReelExtract extract = matrix.getExtractAt(cell);
        return extract.getSymbolAt(extract.SwingOffSize).Name;
    }

    /// <summary>The results of the spin from the top down.</summary>
    public static List<SlotGameResult> Chain(SlotGameResult top)
    {
        var chain = new List<SlotGameResult>();
        for (var result = top; result != null; result = result.ChildGameResult as SlotGameResult)
        {
            chain.Add(result);
        }
        return chain;
    }

    /// <summary>Line id, symbol and length of a result's line and scatter wins.</summary>
    public static (int Line, string Symbol, int Length)[] LineWins(SlotGameResult result) =>
        [.. result.getWinnings().OfType<SlotLineWin>().Select(win => (win.LineId, win.Symbol.Name, win.size()))];

    /// <summary>The award wins (jackpot, double bet, add-on) of a result by name.</summary>
    public static (string Name, long Sum)[] Awards(SlotGameResult result) =>
        [.. result.getWinnings().Where(win => win is not SlotLineWin).Select(win => (win.Name!, win.WinSum))];

    private SlotGameResult Exactly(int[] draws, Func<SlotGameResult> spin)
    {
        int before = Random.Bounds.Count;
        Random.Push(draws);
        SlotGameResult result = spin();
        Assert.Equal(0, Random.Remaining);
        Assert.Equal(draws.Length, Random.Bounds.Count - before);
        return result;
    }

    private static string[] CellNames(string window)
    {
        string[][] rows = [.. window.Split('/').Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
        return [.. Enumerable.Range(0, TessivarConfigration.Cells).Select(cell => rows[cell % 3][cell / 3])];
    }

    private SlotGameResult Play(int stake)
    {
        GameAction play = Last.GameActions.Single(a => a.isOfId(GameAction.Id.PLAY));
        List<Wager> wagers = [.. play.WagerPositions.Keys.Select(position => new Wager(0, position, stake))];
        Last = Mediator.dispatchRequest(new ActionRequest(GameAction.Id.PLAY, wagers));
        Played = (SlotGameResult)Last.RequestGameResult!;
        Credited = Last.Accounting.Credit;
        if (Last.GameActions.Any(a => a.isOfId(GameAction.Id.FINISH_GAME)))
        {
            Last = Mediator.dispatchRequest(new ActionRequest(GameAction.Id.FINISH_GAME, new List<Wager>()));
            Credited += Last.Accounting.Credit;
        }
        return Played;
    }
}
