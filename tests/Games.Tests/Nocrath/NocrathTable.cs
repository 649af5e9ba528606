using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.nocrath;

namespace SlotKiosk.Games.Tests.Nocrath;

/// <summary>The real Nocrath machine behind the real mediator, gamble off, its stops queued or windows forced.</summary>
internal sealed class NocrathTable(NocrathConfiguration? configuration = null) : MachineTable(FreshStops(), configuration ?? new NocrathConfiguration())
{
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
    public SlotGameResult Spin(int wagerPerLine) => PlayEveryLine(wagerPerLine);

    public static Matrix WindowOf(string window) => TestWindows.WindowOf(window, NocrathConfiguration.SymbolOfCode);

    /// <summary>The visible window as symbol names, rows top first.</summary>
    public static string NamesOf(Matrix matrix) => TestWindows.NamesOf(matrix);

    /// <summary>The strips of a mode's only reel set as codes, to compare with the configured ones.</summary>
    public static string[] StripsOf(ReelSet reelSet) =>
        reelSet.Reels.Select(reel => string.Join(" ", reel.getSymbols().Select(CodeOf))).ToArray();

    /// <summary>A generator on an empty queue of stops: the INIT draws as usual.</summary>
    private static QueuedStops FreshStops()
    {
        QueuedStops.Next.Clear();
        return new QueuedStops();
    }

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
