using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.lnsd;

/// <summary>
/// Three or more MIRRORs: ten free games, and one more special symbol drawn from the nine others, never one the
/// series already has; with all nine taken the trigger draws none.
/// </summary>
public class LunescaIIFreeGameExtender : FreeGameExtender
{
    public const int SpecialSymbolCount = 9;

    private readonly SlotMachine slotMachine;
    private RandomObjectContainer<ReelSymbol> probability = null!;

    public LunescaIIFreeGameExtender(ReelSymbol symbol, int numOfFreeGames, Range occurrenceRange, SlotMachine slotMachine)
        : base(symbol, numOfFreeGames, occurrenceRange)
    {
        this.slotMachine = slotMachine;
        initMath();
    }

    public void initMath()
    {
        probability = new RandomObjectContainer<ReelSymbol>();
        probability.addObjectsWithFrequency(1, LunescaIIConfiguration._10, LunescaIIConfiguration._J, LunescaIIConfiguration._Q,
            LunescaIIConfiguration._K, LunescaIIConfiguration._A, LunescaIIConfiguration.RING, LunescaIIConfiguration.ALTAR,
            LunescaIIConfiguration.UNICORN, LunescaIIConfiguration.WOMAN);
    }

    public override void manipulate(MainGame mainGame, Win win)
    {
        var freeMode = (LunescaIIFreeMode)slotMachine.FreeMode;
        List<int> specials = slotMachine.FreeModeActive ? freeMode.SpecialSymbolOrdinalList : [];
        Dictionary<string, object> parameters = slotMachine.GameResult!.getParameters();
        // Set, not added: in a free game the mode has already put the list in force under this key.
        parameters[LunescaIIFreeMode.SPECIAL_SYMBOL_ORDINAL_LIST.Name] = specials;
        ReelSymbol drawn = probability.getRandomObject(slotMachine.RandomGenerator);
        while (specials.Count < SpecialSymbolCount && specials.Contains(drawn.Id))
        {
            drawn = probability.getRandomObject(slotMachine.RandomGenerator);
        }
        LunescaIIFreeModeState state = freeMode.State;
        if (specials.Count < SpecialSymbolCount)
        {
            parameters[LunescaIIFreeMode.SPECIAL_SYMBOL.Name] = drawn.Id;
            state.setSpecialSymbol(drawn);
        }
        else
        {
            parameters[LunescaIIFreeMode.SPECIAL_SYMBOL.Name] = -1;
            state.setSpecialSymbol(null);
        }
        base.manipulate(mainGame, win);
    }
}
