/*
 * Scales a line win by the number of wild cells in it. The inherited hasAffect still chooses the
 * wins, while manipulate here replaces the base version without calling it, so the factor is not
 * multiplied twice.
 */
using zyq.server.gamingbase.model.betting.win.extension;

namespace zyq.server.Ambrosett;

/// <summary>Multiplies a line win by <c>multiplier</c> for every Bridge cell in it.</summary>
public class AmbrosettWildMultiplierExtender : LineMultiplierExtender
{
    /// <summary>
    /// The base class keeps its own copy private, so the value is stored again here.
    /// </summary>
    private readonly int multiplier;

    public AmbrosettWildMultiplierExtender(ReelSymbol symbol, int multiplier)
        : base(symbol, multiplier)
    {
        this.multiplier = multiplier;
    }

    public override void manipulate(MainGame mainGame, Win win)
    {
        var lineWin = (SlotLineWin)win;
        int wilds = lineWin.getItems().Count(item => ReferenceEquals(item.Symbol, payTableElement));
        // The wilds add up and do not compound: with multiplier 2, one Bridge gives 2, two give 4
        // and three would give 6, not 8.
        int lineMultiplier = wilds >= 1 ? multiplier * wilds : 0;
        win.WinFactor *= lineMultiplier;
        var parameters = new Dictionary<string, object>(1) { [nameof(Key.MULTIPLIER)] = lineMultiplier };
        win.addWinExtension(new SimpleWinExtension(WinExtensionKey.LINE_MULTIPLIER, parameters));
    }
}
