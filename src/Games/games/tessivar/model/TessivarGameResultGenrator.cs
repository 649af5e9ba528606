using System.Runtime.InteropServices;
using zyq.server.gamingbase.model.random;
using zyq.server.gamingbase.slotmachine.control;
using zyq.server.Tessivar;

/// <summary>
/// Everything a spin does after its first draw, inside the one request: the jackpot increments of a main spin, the
/// streak (held winning cells, the others re-spun while the wins grow, each re-spin a child result), the jackpot or
/// doubled win after six or more re-spins, and in free games the add-on prize. Award wins go to the last result.
/// Every draw is taken from the machine's generator, in that order; the jackpots are this machine's own.
/// </summary>
public class TessivarGameResultGenrator : StatelessSubResultGenerator
{
    public const int FREEGAME = 1000;
    public const int STREAK = 1001;
    public const int MULTIPLIER = 1002;
    public const int PUNKTE = 1003;
    public const int AwardWagerPositionId = 100;
    public const string JackpotWinName = "Jackpot Or Doublebet win ";
    public const string AddOnWinName = "AddOnGame";
    public const long BronzeJackpot = 10000;
    public const long SilverJackpot = 16000;

    public static readonly SlotResultGeneratorKey RESULT_GENERATOR_KEY = SlotResultGeneratorKey.build("STREAK_FEATURE");

    public static readonly GameParameter JACKPOT_INCREASE = Parameter("JackpotIncrease");
    public static readonly GameParameter GOLD_JACKPOT = Parameter("GoldJackpot");
    public static readonly GameParameter PEARL_JACKPOT = Parameter("PearlJackpot");
    public static readonly GameParameter JACKPOT_RANDOM_NUMBER = Parameter("JackpotOrDoubleBetRandomNumber");
    public static readonly GameParameter JACKPOT_DATA = Parameter("JackpotData");
    public static readonly GameParameter ADD_ON_RESULT = Parameter("AddOnResult");

    private static readonly Dictionary<int, RandomObjectContainer<int>> IncrementsByStake = new()
    {
        [10] = Weighted((1, 20), (0, 80)),
        [20] = Weighted((1, 40), (0, 60)),
        [30] = Weighted((1, 60), (0, 40)),
        [40] = Weighted((1, 80), (0, 20)),
        [50] = Weighted((1, 100)),
        [60] = Weighted((1, 80), (2, 20)),
        [80] = Weighted((1, 40), (2, 60)),
        [100] = Weighted((2, 100)),
        [150] = Weighted((3, 100)),
        [200] = Weighted((4, 100)),
    };

    private static readonly RandomObjectContainer<int> FirstOptions = Weighted((FREEGAME, 20), (STREAK, 10), (MULTIPLIER, 2), (PUNKTE, 68));
    private static readonly RandomObjectContainer<int> WinMultipliers = Weighted((2, 35), (3, 35), (4, 10), (5, 10), (6, 10));
    private static readonly RandomObjectContainer<int> StakeMultiples = Weighted((2, 40), (3, 30), (4, 15), (5, 10), (6, 5));
    private static readonly RandomObjectContainer<int> JackpotDraws = Weighted([.. Enumerable.Range(1, 20).Select(r => (r, 5))]);

    private SlotGameResult parentGameResult = null!;
    private int streakCount;
    private TessivarAddOnGameResult? addOnResult;
    private TessivarJackpotData? jackpotData;
    private bool isExtraStreakGenrated;
    private bool isDoubleBet;
    private readonly List<RefilledMatrix> respinDraws = [];
    private int incrementsStake;
    private RandomObjectContainer<int>? increments;

    public SlotResultGeneratorKey ResultGeneratorKey => RESULT_GENERATOR_KEY;

    public void generateSubResult(SlotMachine slotMachine)
    {
        parentGameResult = slotMachine.GameResult!;
        streakCount = 0;
        addOnResult = null;
        jackpotData = null;
        isExtraStreakGenrated = false;
        isDoubleBet = false;
        bool mainGame = slotMachine.MainModeActive;
        int stake = StakeOf(slotMachine);
        TessivarMainModeState jackpots = ((TessivarMainMode)slotMachine.MainMode).Jackpots;
        if (mainGame)
        {
            GrowJackpots(slotMachine, stake, jackpots);
        }
        if (parentGameResult.getWinnings().Count > 0)
        {
            if (!mainGame)
            {
                addOnResult = GenrateAddOnGameResult(slotMachine.RandomGenerator);
            }
            SlotGameResult last = createChildGameResults(slotMachine, parentGameResult);
            CreateChildMatrices(slotMachine);
            CheckJackpotWin(slotMachine.RandomGenerator, stake, jackpots, last);
            if (addOnResult != null)
            {
                addOnResult.StreakCount = streakCount;
                AddResult(slotMachine, stake, last);
                parentGameResult.addParameter(ADD_ON_RESULT, addOnResult);
            }
        }
        TessivarTestMatrixSet.option = 0;
    }

    /// <summary>The one stake of the spin: the request's first wager.</summary>
    private static int StakeOf(SlotMachine slotMachine) => slotMachine.GameState.Wagers.Values[0].WagerValue;

    /// <summary>Gold, then Pearl grow by a stake-dependent draw; Pearl is never the smaller one.</summary>
    private void GrowJackpots(SlotMachine slotMachine, int stake, TessivarMainModeState jackpots)
    {
        RandomObjectContainer<int> byStake = IncrementsFor(stake);
        int gold = byStake.getRandomObject(slotMachine.RandomGenerator);
        int pearl = byStake.getRandomObject(slotMachine.RandomGenerator);
        jackpots.GoldJackpot += gold;
        jackpots.PearlJackpot += pearl;
        if (jackpots.GoldJackpot > jackpots.PearlJackpot)
        {
            (jackpots.GoldJackpot, jackpots.PearlJackpot) = (jackpots.PearlJackpot, jackpots.GoldJackpot);
        }
        ((TessivarMainMode)slotMachine.MainMode).SpinParameters.AddJackpots(slotMachine, parentGameResult, gold + pearl,
            jackpots.GoldJackpot, jackpots.PearlJackpot);
    }

    /// <summary>The increments of a stake, looked up again only when the stake changes.</summary>
    private RandomObjectContainer<int> IncrementsFor(int stake)
    {
        if (increments == null || incrementsStake != stake)
        {
            increments = IncrementsByStake.TryGetValue(stake, out RandomObjectContainer<int>? byStake)
                ? byStake
                : throw new InvalidOperationException("No jackpot increment for stake " + stake);
            incrementsStake = stake;
        }
        return increments;
    }

    /// <summary>The add-on board: the drawn (or forced) option the player gets and two more, and both multipliers.</summary>
    private TessivarAddOnGameResult GenrateAddOnGameResult(ZyqRandom random)
    {
        int first = FirstOptions.getRandomObject(random);
        if (TessivarTestMatrixSet.option != 0)
        {
            first = TessivarTestMatrixSet.option;
        }
        List<int> possibleOptions = [FREEGAME, STREAK, MULTIPLIER, PUNKTE];
        possibleOptions.Remove(first);
        int index = random.nextInt(3);
        int second = possibleOptions[index];
        possibleOptions.RemoveAt(index);
        int third = possibleOptions[random.nextInt(2)];
        byte fsmp = (byte)(getFSMPByte(first) | getFSMPByte(second) | getFSMPByte(third));
        int multiplier = WinMultipliers.getRandomObject(random);
        int punkteMultiplier = StakeMultiples.getRandomObject(random);
        return new TessivarAddOnGameResult(fsmp, first, multiplier, punkteMultiplier);
    }

    private static byte getFSMPByte(int option) => option switch
    {
        FREEGAME => TessivarAddOnGameResult.FreeGameBit,
        STREAK => TessivarAddOnGameResult.StreakBit,
        MULTIPLIER => TessivarAddOnGameResult.MultiplierBit,
        _ => TessivarAddOnGameResult.PunkteBit,
    };

    /// <summary>
    /// Re-spins the cells not held while each re-spin brings a new or longer win; returns the last result. The active
    /// mode's evaluation held the winning cells of each result; in a payout run a re-spin takes over the previous
    /// result's wins that the held cells keep as they were.
    /// </summary>
    private SlotGameResult createChildGameResults(SlotMachine slotMachine, SlotGameResult previous)
    {
        TessivarHeldWins heldWins = slotMachine.MainModeActive
            ? ((TessivarMainMode)slotMachine.MainMode).HeldWins
            : ((TessivarFreeMode)slotMachine.FreeMode).HeldWins;
        TessivarFrozenCells held = heldWins.FrozenCells;
        bool refills = slotMachine.RefillsSpinObjects;
        while (true)
        {
            if (held.Count == TessivarConfigration.Cells)
            {
                return previous;
            }
            streakCount++;
            SlotGameResult child = slotMachine.createChildResult();
            child.setSlotResultGeneratorKey(RESULT_GENERATOR_KEY);
            child.Matrix = RespinMatrix(slotMachine, refills);
            if (refills)
            {
                heldWins.AddRespinWins(slotMachine.ActiveMode, child.Matrix, previous.getWinnings(), child.getWinnings());
            }
            else
            {
                slotMachine.ActiveMode.addLineWins(child.Matrix, child.getWinnings());
            }
            bool same = areWinningsSame(previous.getWinnings(), child.getWinnings());
            previous.ChildGameResult = child;
            previous = child;
            if (same)
            {
                if (addOnResult?.FirstOption != STREAK || isExtraStreakGenrated)
                {
                    return previous;
                }
                addOnResult.StreakNr = streakCount;
                isExtraStreakGenrated = true;
            }
        }
    }

    /// <summary>
    /// The re-spin's own draw. A payout run reads the streak before the next spin and keeps none of it, so there each
    /// re-spin of a streak refills a matrix of its own, drawn as the machine's generator draws; elsewhere a copy of
    /// the generator's draw, which it may refill.
    /// </summary>
    private Matrix RespinMatrix(SlotMachine slotMachine, bool refills)
    {
        if (!refills)
        {
            return (Matrix)slotMachine.MatrixGenerator.generateMatrix(slotMachine, false).Clone();
        }
        if (respinDraws.Count < streakCount)
        {
            respinDraws.Add(new RefilledMatrix());
        }
        ReelSet reelSet = slotMachine.ActiveMode.ReelSetContainer.chooseReelSet(slotMachine.RandomGenerator, slotMachine.Quota);
        return respinDraws[streakCount - 1].draw(reelSet, slotMachine.RandomGenerator);
    }

    /// <summary>The held cells of both modes are let go when the streak is over.</summary>
    private static void CreateChildMatrices(SlotMachine slotMachine)
    {
        ((TessivarMainMode)slotMachine.MainMode).clearFreezedReels();
        ((TessivarFreeMode)slotMachine.FreeMode).clearFreezedReels();
    }

    /// <summary>
    /// True when the re-spin neither adds a win nor changes one on its line. A win the re-spin took over from the
    /// previous result is the same one.
    /// </summary>
    private static bool areWinningsSame(List<Win> previous, List<Win> next)
    {
        if (next.Count > previous.Count)
        {
            return false;
        }
        foreach (Win win in CollectionsMarshal.AsSpan(next))
        {
            if (win is not SlotLineWin nextWin)
            {
                continue;
            }
            foreach (Win before in CollectionsMarshal.AsSpan(previous))
            {
                if (before is SlotLineWin previousWin && previousWin.LineId == nextWin.LineId
                    && !ReferenceEquals(previousWin, nextWin) && !areSlotLineWinSame(previousWin, nextWin))
                {
                    return false;
                }
            }
        }
        return true;
    }

    private static bool areSlotLineWinSame(SlotLineWin a, SlotLineWin b)
    {
        List<zyq.server.gamingbase.slotmachine.line.Item> itemsA = a.getItems();
        List<zyq.server.gamingbase.slotmachine.line.Item> itemsB = b.getItems();
        if (itemsA.Count != itemsB.Count)
        {
            return false;
        }
        for (int i = 0; i < itemsA.Count; i++)
        {
            if (itemsA[i].Symbol.Id != itemsB[i].Symbol.Id)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// Six re-spins win Bronze, seven Silver, eight Gold, more the Pearl jackpot, unless the 1-to-20 draw lies above a
    /// tenth of the stake: then the streak's win is paid once more.
    /// </summary>
    private void CheckJackpotWin(ZyqRandom random, int stake, TessivarMainModeState jackpots, SlotGameResult last)
    {
        if (TessivarTestMatrixSet.jackpot != 0)
        {
            streakCount = TessivarTestMatrixSet.jackpot;
        }
        int kind = streakCount switch
        {
            6 => TessivarJackpotData.JACKPOT_TYPE_BRONZE,
            7 => TessivarJackpotData.JACKPOT_TYPE_SILVER,
            8 => TessivarJackpotData.JACKPOT_TYPE_GOLD,
            > 8 => TessivarJackpotData.JACKPOT_TYPE_PEARL,
            _ => -1,
        };
        if (kind < 0)
        {
            return;
        }
        int draw = JackpotDraws.getRandomObject(random);
        parentGameResult.addParameter(JACKPOT_RANDOM_NUMBER, BoxedValues.Of(draw));
        if (draw > stake / TessivarWinningCalculator.StakeDivisor)
        {
            isDoubleBet = true;
            jackpotData = new TessivarJackpotData(getWinSum(last, stake), TessivarJackpotData.JACKPOT_TYPE_DOUBLE_BET, false);
        }
        else
        {
            jackpotData = new TessivarJackpotData(TakeJackpot(kind, jackpots), kind, true);
        }
        last.addWin(AwardWin(JackpotWinName, jackpotData.JackpotAmt));
        parentGameResult.addParameter(JACKPOT_DATA, jackpotData);
    }

    private static long TakeJackpot(int kind, TessivarMainModeState jackpots)
    {
        switch (kind)
        {
            case TessivarJackpotData.JACKPOT_TYPE_BRONZE:
                return BronzeJackpot;
            case TessivarJackpotData.JACKPOT_TYPE_SILVER:
                return SilverJackpot;
            case TessivarJackpotData.JACKPOT_TYPE_GOLD:
                long gold = jackpots.GoldJackpot;
                jackpots.GoldJackpot = TessivarMainModeState.GoldJackpotStart;
                return gold;
            default:
                long pearl = jackpots.PearlJackpot;
                jackpots.PearlJackpot = TessivarMainModeState.PearlJackpotStart;
                return pearl;
        }
    }

    /// <summary>Pays the player's add-on option into the last result, or grants its free game.</summary>
    private void AddResult(SlotMachine slotMachine, int stake, SlotGameResult last)
    {
        TessivarAddOnGameResult addOn = addOnResult!;
        switch (addOn.FirstOption)
        {
            case FREEGAME:
                ((TessivarFreeModeState)slotMachine.FreeMode.getGameState()).typeOfFreeGame = FreeGameType.viaWinImpl;
                slotMachine.FreeMode.addRounds(1);
                break;
            case MULTIPLIER:
                int factor = isDoubleBet ? addOn.Multiplier : addOn.Multiplier - 1;
                last.addWin(AwardWin(AddOnWinName, getWinSum(last, stake) * factor));
                break;
            case PUNKTE:
                last.addWin(AwardWin(AddOnWinName, (long)addOn.PunkteMultiplier * stake));
                break;
        }
    }

    /// <summary>The line wins of the last result at the stake: the streak's whole line win.</summary>
    private static long getWinSum(GameResult last, int stake)
    {
        long factors = 0;
        foreach (Win win in last.getWinnings())
        {
            factors += win.WinFactor;
        }
        return factors * stake / TessivarWinningCalculator.StakeDivisor;
    }

    private static WinImpl AwardWin(string name, long amount) => new(name, AwardWagerPositionId) { WinSum = amount };

    private static GameParameter Parameter(string name) => new GameParameter.Builder(name).build();

    private static RandomObjectContainer<int> Weighted(params (int Value, int Weight)[] entries)
    {
        var container = new RandomObjectContainer<int>();
        foreach ((int value, int weight) in entries)
        {
            container.addObjectWithFrequency(value, weight);
        }
        return container;
    }
}
