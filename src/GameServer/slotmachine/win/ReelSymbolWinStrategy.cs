namespace zyq.server.gamingbase.slotmachine.win;

/// <summary>Decides after the pay-table lookup how leading wilds are paid.</summary>
public interface ReelSymbolWinStrategy
{
    void winBehaviour(PayTable payTable, SlotLineWin slotLineWin);
}
