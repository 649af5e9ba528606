/*
 * Draws the number of free games and the multiplier anew at each trigger, then lets the
 * fixed-value extender do the rest. manipulate stores both draws in the inherited fields, and the
 * base method reads them to apply the cap on games, publish the count and add the extension to the
 * win. The weighted containers come from a constructor and can be replaced as a whole later.
 */
using IntContainer = zyq.server.gamingbase.utils.RandomObjectContainer<int>;
using IntPair = zyq.server.gamingbase.utils.KeyValuePair<int, int>;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.gamingbase.slotmachine.win.extension;

/// <summary>A free-game trigger whose number of games and multiplier are drawn by weight.</summary>
public class FreeGameRandomExtender : FreeGameExtender
{
    private IntContainer randomFreeGames = new();
    private IntContainer randomMultipliers = new();

    /// <summary>
    /// The fixed multiplier becomes a container built from that one value, so drawMultiplier needs
    /// no special case.
    /// </summary>
    public FreeGameRandomExtender(ReelSymbol symbol, Range occurrenceRange, int multiplier, IntContainer randomFreeGames)
        : this(symbol, occurrenceRange, IntContainer.buildContainer(multiplier), randomFreeGames)
    {
    }

    /// <summary>
    /// The two zeros only fill the base fields until manipulate draws the real values.
    /// </summary>
    public FreeGameRandomExtender(ReelSymbol symbol, Range occurrenceRange, IntContainer multipliers, IntContainer randomFreeGames)
        : base(symbol, 0, occurrenceRange, 0)
    {
        randomMultipliers = multipliers;
        this.randomFreeGames = randomFreeGames;
    }

    public FreeGameRandomExtender(ReelSymbol symbol, Range occurrenceRange, int multiplier, List<IntPair> randomFreeGames)
        : this(symbol, occurrenceRange, IntContainer.buildContainer(multiplier), ToContainer(randomFreeGames))
    {
    }

    public FreeGameRandomExtender(ReelSymbol symbol, Range occurrenceRange, List<IntPair> multipliers, List<IntPair> randomFreeGames)
        : this(symbol, occurrenceRange, ToContainer(multipliers), ToContainer(randomFreeGames))
    {
    }

    public override void manipulate(MainGame mainGame, Win win)
    {
        var slotMachine = (SlotMachine)mainGame;
        // Both draws use the machine's generator, games first; swapping them can change what a
        // seeded run yields.
        numOfFreeGames = drawFreegames(slotMachine);
        multiplier = drawMultiplier(slotMachine);
        // Must follow the draws. The base takes the larger of the drawn and the running
        // multiplier: a draw of 2 in a series at 3 stays at 3.
        base.manipulate(mainGame, win);
    }

    public virtual int drawFreegames(SlotMachine slotMachine) => randomFreeGames.getRandomObject(slotMachine.RandomGenerator);

    public virtual int drawMultiplier(SlotMachine slotMachine) => randomMultipliers.getRandomObject(slotMachine.RandomGenerator);

    public IntContainer RandomFreeGames
    {
        set => randomFreeGames = value;
    }

    public IntContainer RandomMultipliers
    {
        set => randomMultipliers = value;
    }

    protected void setRandomFreeGames(List<IntPair> list) => randomFreeGames = ToContainer(list);

    protected void setRandomMultipliers(List<IntPair> list) => randomMultipliers = ToContainer(list);

    /// <summary>Each pair gives its key as the weight and its value as the number drawn.</summary>
    private static IntContainer ToContainer(List<IntPair> pairs)
    {
        var container = new IntContainer();
        foreach (IntPair pair in pairs)
        {
            // The pair's parts change places here: key 5 with value 10 adds the number 10 at
            // weight 5.
            container.addObjectWithFrequency(pair.Value, pair.Key);
        }
        return container;
    }
}
