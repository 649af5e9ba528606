using zyq.server.Ambrosett;
using zyq.server.gamingbase.control;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;

namespace SlotKiosk.Games.Tests.Ambrosett;

/// <summary>The real Ambrosett machine behind the real mediator, gamble off, spun on forced windows.</summary>
internal sealed class AmbrosettTable(long seed = 1) : MachineTable(Seeded(seed), new AmbrosettConfiguration())
{
    public AmbrosettMainMode MainMode => (AmbrosettMainMode)Machine.MainMode;

    /// <summary>One round on the window given as three rows of strip letters, top first.</summary>
    public SlotGameResult Spin(int wagerPerLine, string window)
    {
        Machine.TestMatrix = WindowOf(window.Split('/'));
        return PlayEveryLine(wagerPerLine);
    }

    private static Matrix WindowOf(string[] rows)
    {
        var matrix = new Matrix(5);
        for (int x = 0; x < 5; x++)
        {
            var column = new ReelExtract(3);
            for (int y = 0; y < 3; y++)
            {
                column.setSymbolAt(y, AmbrosettConfiguration.SymbolOfLetter(rows[y][x]));
            }
            matrix.setExtractAt(x, column);
        }
        return matrix;
    }
}
