using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.NocrathII;

namespace SlotKiosk.Games.Tests.NocrathII;

/// <summary>
/// The real NocrathII machine behind the real mediator, gamble off, spun on forced windows written as three rows
/// of strip codes split by "/", top first (Wo Woman, Wf Wolf, R Rose, H Heart, A Ace, K King, Q Queen, J Jack,
/// T Ten, V Vampire); free spins can also pin the reels' top stop indexes the sticky wilds are read against.
/// </summary>
internal sealed class NocrathIITable(int seed = 1, bool quotaTesting = false)
    : MachineTable(Seeded(seed), new NocrathIIConfiguration { QuotaTesting = quotaTesting })
{
    public const string TriggerWindow = "V Wf Wf H V/H T K R Wf/H H V R T";

    /// <summary>The result of the latest spin.</summary>
    public SlotGameResult Played { get; private set; } = null!;

    public NocrathIIFreeModeState FreeState => ((NocrathIIFreeMode)Machine.FreeMode).State;

    public Dictionary<string, object> Parameters => Played.getParameters();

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
        Played = PlayEveryLine(stake / 5);
        return Played;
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
