using zyq.server.gamingbase.model.betting.win.extension;

namespace zyq.server.gamingbase.slotmachine.win.extension;

/// <summary>Scales a scatter win to the total stake: factor times the active lines.</summary>
public class ScatterWinExtender : WinExtender
{
    public ScatterWinExtender(ReelSymbol symbol) : base(symbol)
    {
    }

    /// <summary>A win of another symbol is never affected; a subclass that widens <see cref="hasAffect"/> says so here too.</summary>
    public override PayTableElement? OnlyAffectedElement => payTableElement;

    public override bool hasAffect(MainGame mainGame, Win win)
    {
        return win is SlotLineWin lineWin && ReferenceEquals(lineWin.Symbol, payTableElement);
    }

    public override void manipulate(MainGame mainGame, Win win)
    {
        var slotMachine = (SlotMachine)mainGame;
        win.WinFactor = win.WinFactor * slotMachine.ActiveMode.LineSet.ActiveLinesCount;
    }
}
