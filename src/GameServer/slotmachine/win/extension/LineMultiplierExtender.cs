/*
 * Raises the factor of a paying line win by a fixed multiplier and records that multiplier in an
 * extension on the win. hasAffect picks the wins and manipulate changes them without checking
 * again, so each call multiplies once more.
 */
using zyq.server.gamingbase.model.betting.win.extension;

namespace zyq.server.gamingbase.slotmachine.win.extension;

/// <summary>Multiplies line wins in which its symbol (or its wild) takes part.</summary>
public class LineMultiplierExtender : WinExtender
{
    public enum Key
    {
        MULTIPLIER = 0,
    }

    private readonly int multiplier;
    private readonly bool wild;

    public LineMultiplierExtender(ReelSymbol symbol, int multiplier) : this(symbol, multiplier, true)
    {
    }

    public LineMultiplierExtender(ReelSymbol symbol, int multiplier, bool wild) : base(Scope.PAY_TABLE, symbol)
    {
        this.multiplier = multiplier;
        this.wild = wild;
    }

    public override bool hasAffect(MainGame mainGame, Win win)
    {
        // A win without a factor is left out, as multiplying would change nothing yet still add
        // the extension.
        if (win is not SlotLineWin lineWin || lineWin.WinFactor <= 0)
        {
            return false;
        }
        return ReferenceEquals(wild ? lineWin.WildSymbol : lineWin.Symbol, payTableElement);
    }

    public override void manipulate(MainGame mainGame, Win win)
    {
        // A factor of 30 with multiplier 2 becomes 60.
        win.WinFactor = win.WinFactor * multiplier;
        var parameters = new Dictionary<string, object>(1) { [nameof(Key.MULTIPLIER)] = multiplier };
        win.addWinExtension(new SimpleWinExtension(WinExtensionKey.LINE_MULTIPLIER, parameters));
    }
}
