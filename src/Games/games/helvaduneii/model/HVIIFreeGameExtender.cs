using zyq.server.hvd2;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.gamingbase.slotmachine.win.extension;

/// <summary>
/// Three or more DRAGONs: ten free games. A main-game trigger also draws the series' symbol pair by weight, once per
/// spin: a second qualifying win of that spin keeps the first pair and only adds its free games.
/// </summary>
public class HVIIFreeGameExtender : FreeGameExtender
{
    private RandomObjectContainer<ReelSymbol[]> probability = null!;

    public HVIIFreeGameExtender(ReelSymbol symbol, int numOfFreeGames, Range occurrenceRange, int multiplier)
        : base(symbol, numOfFreeGames, occurrenceRange, multiplier)
    {
        initMath();
    }

    public void initMath()
    {
        probability = new RandomObjectContainer<ReelSymbol[]>();
        for (int i = 0; i < HVIIPairs.ALL.Count; i++)
        {
            probability.addObjectWithFrequency(HVIIPairs.ALL[i], HVIIPairs.WEIGHTS[i]);
        }
    }

    public override void manipulate(MainGame mainGame, Win win)
    {
        var slotMachine = (SlotMachine)mainGame;
        Dictionary<string, object> parameters = slotMachine.GameResult!.getParameters();
        if (slotMachine.MainModeActive && !parameters.ContainsKey(HVIIFreeMode.SELECTED_GROUP_FOR_QUOTA.Name))
        {
            ReelSymbol[] drawn = probability.getRandomObject(slotMachine.RandomGenerator);
            // A copy: the result and the saved game own their pair, the table stays as it is.
            parameters.Add(HVIIFreeMode.SELECTED_GROUP_FOR_QUOTA.Name, new[] { drawn[0], drawn[1] });
        }
        base.manipulate(mainGame, win);
    }
}
