using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.Saltamor;

namespace SlotKiosk.Games.Tests.Saltamor;

/// <summary>
/// The real Saltamor machine behind the real mediator, gamble off, spun on forced windows written as three rows of
/// symbol letters split by "/", top first (T Ten, J Jack, Q Queen, K King, A Ace, H Hat, R Rose, G Guitar, F Fan,
/// M Man, B Bull).
/// </summary>
internal sealed class SaltamorTable(int seed = 1) : MachineTable(Seeded(seed), new SaltamorConfigration())
{
    /// <summary>Bulls on reels 1, 3 and 5: ten free games.</summary>
    public const string TriggerWindow = "B J T K Q/A M B J K/Q H R T B";

    /// <summary>Rows around a middle row that start no run of their own.</summary>
    public static string AroundMiddle(string middle) => "A K G Q T/" + middle + "/K Q R J A";

    /// <summary>The result of the latest spin.</summary>
    public SlotGameResult Played { get; private set; } = null!;

    public Dictionary<string, object> Parameters => Played.getParameters();

    public Dictionary<Point, ReelSymbol> Frozen => (Dictionary<Point, ReelSymbol>)Parameters[SaltamorConstants.KEY_FREEZ_SYMBOLS];

    /// <summary>One spin at the total stake on the window (a drawn one when none is given).</summary>
    public SlotGameResult Spin(int stake, string? window = null)
    {
        if (window != null)
        {
            Machine.TestMatrix = WindowOf(window);
        }
        Played = PlayEveryLine(stake / 10);
        return Played;
    }

    public static Matrix WindowOf(string window)
    {
        string[][] rows = [.. window.Split('/').Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
        var matrix = new Matrix(SaltamorConstants.COLOUMNS);
        for (int x = 0; x < SaltamorConstants.COLOUMNS; x++)
        {
            var column = new ReelExtract(SaltamorConstants.ROWS);
            for (int y = 0; y < SaltamorConstants.ROWS; y++)
            {
                column.setSymbolAt(y, SymbolOf(rows[y][x]));
            }
            matrix.setExtractAt(x, column);
        }
        return matrix;
    }

    public static ReelSymbol SymbolOf(string letter) => letter switch
    {
        "T" => SaltamorConfigration.Ten,
        "J" => SaltamorConfigration.Jack,
        "Q" => SaltamorConfigration.Queen,
        "K" => SaltamorConfigration.King,
        "A" => SaltamorConfigration.Ace,
        "H" => SaltamorConfigration.Hat,
        "R" => SaltamorConfigration.Rose,
        "G" => SaltamorConfigration.Guitar,
        "F" => SaltamorConfigration.Fan,
        "M" => SaltamorConfigration.Man,
        "B" => SaltamorConfigration.Bull,
        _ => throw new ArgumentException("No Saltamor symbol has the letter " + letter, nameof(letter)),
    };
}
