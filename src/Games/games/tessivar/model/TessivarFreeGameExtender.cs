using zyq.server.Tessivar;
using Range = zyq.server.gamingbase.utils.Range;

/// <summary>Five or more Pearls give 5, 8, 15 or 25 free games by their number; each award sets the series' rounds.</summary>
public class TessivarFreeGameExtender : FreeGameExtender
{
    private int latestAward;

    public TessivarFreeGameExtender(ReelSymbol symbol, int numOfFreeGames, Range occurrenceRange, int multiplier)
        : base(symbol, numOfFreeGames, occurrenceRange, multiplier)
    {
    }

    /// <summary>The count of this machine's latest award, 0 before the first.</summary>
    public int LatestAward => latestAward;

    /// <summary>Free games for that many Pearls; fewer than five give none.</summary>
    public static int FreeGamesFor(int pearls) => pearls switch
    {
        > 10 => 25,
        10 => 15,
        >= 8 => 8,
        >= 5 => 5,
        _ => 0,
    };

    public override void manipulate(MainGame mainGame, Win win)
    {
        var slotMachine = (SlotMachine)mainGame;
        ((TessivarFreeModeState)slotMachine.FreeMode.getGameState()).typeOfFreeGame = FreeGameType.viaFreeGameExtender;
        int count = FreeGamesFor(((SlotLineWin)win).size());
        if (count > 0)
        {
            numOfFreeGames = count;
        }
        base.manipulate(mainGame, win);
        latestAward = numOfFreeGames;
    }
}
