/*
 * Tallies the responses of a slot machine's payout run and prints them as a report.
 * updateStatistic counts a round under the kind that the previous response led to, walks the
 * result and its child results for wins and triggers, and then works out from the response and the
 * machine what kind comes next. It therefore has to run once after each response, in playing order
 * and before the machine plays on. For a run split over several evaluators, merge adds another
 * one's totals to this one, and printStatistic writes the report from the sums.
 */
using System.Runtime.InteropServices;
using System.Text;
using zyq.server.gamingbase.control.flow;
using zyq.server.gamingbase.model.betting.win.extension;
using zyq.server.gamingbase.slotmachine.mode;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.gamingbase.slotmachine.win.extension;
using zyq.server.gamingbase.testing;

namespace zyq.server.gamingbase.slotmachine.testing;

/// <summary>
/// The payout report of a slot machine: rounds and win sums by kind (base, free, add-on), free-game triggers, reel
/// sets used, line wins per symbol and count, and the wins that are no line wins. All sums are 64-bit, so that
/// the longest runs cannot overflow them.
/// </summary>
public class SlotMachineWinTestEvaluator : WinTestEvaluator
{
    private static readonly Logger LOG = Logger.createLogger(typeof(SlotMachineWinTestEvaluator));

    private readonly SlotMachine slotMachine;
    private readonly int numOfReels;
    private readonly int stakePerLine;
    /// <summary>
    /// The lines a round's stake is worked out from; the shorter constructor takes the machine's
    /// number of wager positions.
    /// </summary>
    private readonly int numOfLines;
    private long baseRoundsPlayed;
    private long freeRoundsPlayed;
    private long addOnGamesRoundsPlayed;
    /// <summary>
    /// A part of addOnGamesRoundsPlayed, not an addition to it.
    /// </summary>
    private long addOnGamesInFreePlayed;
    /// <summary>
    /// Equals freeInFreeTriggered plus freeInBaseTriggered, as one of those two rises with it.
    /// </summary>
    private long freeGamesTriggered;
    private long addOnGamesTriggered;
    private long baseWinSum;
    private long freeWinSum;
    private long bonusWinSum;
    /// <summary>
    /// The highest FreeGamesTotal that a free round reported, not a streak counted here.
    /// </summary>
    private int longestFreeGameStreak;
    private long freeInFreeTriggered;
    private long freeInBaseTriggered;
    private long addOnGamesInFreeTriggered;
    private bool bonusInFreeToFree;
    private readonly OrderedDictionary<string, AddOnGameDetail> addOnGameDetails = new();
    /// <summary>
    /// The add-on game triggered last; add-on rounds are credited to it until another trigger
    /// replaces it.
    /// </summary>
    private string? curAddOnGameName;
    /// <summary>
    /// Maps the number of free games a trigger awarded to how often that award came.
    /// </summary>
    private readonly SortedDictionary<int, long> freeGamesForEachTrigger = new();
    private readonly SortedDictionary<int, long> multipliers = new();
    /// <summary>
    /// Keyed by object identity, so two symbols with equal ids or names keep separate groups. The
    /// order of insertion is the order of the report, and merge pairs groups by it.
    /// </summary>
    private readonly OrderedDictionary<ReelSymbol, WinGroup> symbolsWon = new(ReferenceEqualityComparer.Instance);
    // The groups of symbolsWon by symbol id, looked up for every line win without hashing; a symbol whose id is
    // not its own entry here is looked up in symbolsWon.
    private const int MaxIndexedId = 1023;
    /// <summary>
    /// Both arrays have the same length and are filled at the same positions, by indexById.
    /// </summary>
    private ReelSymbol?[] symbolsById = [];
    private WinGroup?[] groupsById = [];
    private long scatterSymbolsWon;
    private long numOfLinesWon;
    private readonly OrderedDictionary<ReelSet, long> reelSetsUsed = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// The weight of each reel set. It holds the same keys as reelSetsUsed, which merge and
    /// printTotals rely on when they look a set up there.
    /// </summary>
    private readonly OrderedDictionary<ReelSet, int> reelSets = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// These two flags describe the round about to be counted and are set at the end of the round
    /// before. Both are true for an add-on round inside free games.
    /// </summary>
    private bool isCommencingFreeGames;
    private bool isCommencingAddOnGame;
    /// <summary>
    /// The kind that line wins are grouped under. Add-on rounds leave it unchanged, so a line win
    /// in one goes under the last base or free kind.
    /// </summary>
    private Record.Type curRecordType = Record.Type.BASE;
    private long curWinSum;
    private long longestLoseGameStreak;
    private long curLoseGameStreak;
    private int maxSymbolLength;
    private readonly OrderedDictionary<string, SpecialWinDetail> specialWinnings = new();

    public SlotMachineWinTestEvaluator(SlotMachine slotMachine, int stakePerLine)
        : this(slotMachine, stakePerLine, slotMachine.WagerPositions.Count)
    {
    }

    /// <summary>Built after the machine's initial round: the number of reels comes from its matrix.</summary>
    public SlotMachineWinTestEvaluator(SlotMachine slotMachine, int stakePerLine, int numOfLines)
    {
        this.slotMachine = slotMachine;
        this.stakePerLine = stakePerLine;
        this.numOfLines = numOfLines;
        numOfReels = (slotMachine.GameResult
            ?? throw new NullReferenceException("The slot machine has played no initial round")).Matrix.ColumnDimension;
        foreach (var mode in new SlotMachineMode[] { slotMachine.MainMode, slotMachine.FreeMode })
        {
            foreach (var entry in mode.getReelSetContainer().getReelSets(slotMachine.Quota))
            {
                // A set object may come up once over both modes: Add throws on a repeat.
                reelSets.Add(entry.Key, entry.Value);
                reelSetsUsed.Add(entry.Key, 0);
            }
        }
        foreach (ReelSymbol symbol in slotMachine.Configuration.Symbols)
        {
            // A symbol object that is listed twice keeps its first group.
            if (!symbolsWon.ContainsKey(symbol))
            {
                var group = new WinGroup(numOfReels);
                symbolsWon.Add(symbol, group);
                indexById(symbol, group);
                maxSymbolLength = Math.Max(maxSymbolLength, symbol.Name.Length);
            }
        }
    }

    private void indexById(ReelSymbol symbol, WinGroup group)
    {
        int id = symbol.Id;
        // Leaves out negative ids, ids above the limit and ids already taken, so the first symbol
        // with an id keeps the slot. The others are still found through symbolsWon.
        if (id < 0 || id > MaxIndexedId || (id < symbolsById.Length && symbolsById[id] != null))
        {
            return;
        }
        if (id >= symbolsById.Length)
        {
            // Grows just far enough: id 7 on empty arrays gives length 8, with null in the slots
            // of ids not seen.
            Array.Resize(ref symbolsById, id + 1);
            Array.Resize(ref groupsById, id + 1);
        }
        symbolsById[id] = symbol;
        groupsById[id] = group;
    }

    /// <summary>Add-on wins during free games count as free wins.</summary>
    public virtual bool BonusInFreeToFree
    {
        // Has to be set before the first round, as wins already counted stay in the sum they went
        // to.
        set => bonusInFreeToFree = value;
    }

    protected SlotMachine SlotMachine => slotMachine;

    public override void updateStatistic(ActionResponse actionResponse)
    {
        base.updateStatistic(actionResponse);
        // A response without a game result changes nothing but what the base class counts.
        if (actionResponse.RequestGameResult != null)
        {
            updateRoundStatistic(actionResponse);
        }
    }

    /// <summary>
    /// Adds another evaluator's totals to this one. The state of a round in progress is not taken
    /// over: the flags, the current losing streak and the current add-on game stay this evaluator's
    /// own.
    /// </summary>
    public override void merge(WinTestEvaluator other)
    {
        base.merge(other);
        if (other is not SlotMachineWinTestEvaluator slot)
        {
            return;
        }
        baseRoundsPlayed += slot.baseRoundsPlayed;
        freeRoundsPlayed += slot.freeRoundsPlayed;
        addOnGamesRoundsPlayed += slot.addOnGamesRoundsPlayed;
        addOnGamesInFreePlayed += slot.addOnGamesInFreePlayed;
        freeGamesTriggered += slot.freeGamesTriggered;
        addOnGamesTriggered += slot.addOnGamesTriggered;
        baseWinSum += slot.baseWinSum;
        freeWinSum += slot.freeWinSum;
        bonusWinSum += slot.bonusWinSum;
        // Streaks of separate machines do not join up, so the longer one stands: 7 and 5 give 7,
        // not 12.
        longestFreeGameStreak = Math.Max(longestFreeGameStreak, slot.longestFreeGameStreak);
        freeInFreeTriggered += slot.freeInFreeTriggered;
        freeInBaseTriggered += slot.freeInBaseTriggered;
        addOnGamesInFreeTriggered += slot.addOnGamesInFreeTriggered;
        scatterSymbolsWon += slot.scatterSymbolsWon;
        numOfLinesWon += slot.numOfLinesWon;
        longestLoseGameStreak = Math.Max(longestLoseGameStreak, slot.longestLoseGameStreak);
        foreach (var entry in slot.addOnGameDetails)
        {
            detailOf(entry.Key).merge(entry.Value);
        }
        foreach (var entry in slot.specialWinnings)
        {
            specialOf(entry.Key).merge(entry.Value);
        }
        mergeCounts(freeGamesForEachTrigger, slot.freeGamesForEachTrigger);
        mergeCounts(multipliers, slot.multipliers);
        // Another machine of the same game has its own symbol and reel-set objects, in the same order.
        for (int i = 0; i < slot.symbolsWon.Count; i++)
        {
            // Groups are paired by position, so the other evaluator must not have more symbols
            // than this one: GetAt throws past the end.
            symbolsWon.GetAt(i).Value.merge(slot.symbolsWon.GetAt(i).Value);
        }
        for (int i = 0; i < slot.reelSets.Count; i++)
        {
            var (set, weight) = slot.reelSets.GetAt(i);
            long used = slot.reelSetsUsed[set];
            // Sets are paired by position too. One past the end of this list is added with its
            // weight, and as the list grows with it, the next extra set lands behind it.
            if (i < reelSets.Count)
            {
                ReelSet mine = reelSets.GetAt(i).Key;
                reelSetsUsed[mine] += used;
            }
            else
            {
                reelSets.Add(set, weight);
                reelSetsUsed.Add(set, used);
            }
        }
    }

    public override void printStatistic()
    {
        base.printStatistic();
        printTotals();
        printBaseGame();
        // Keeps the average per free round from dividing by 0. Free games that were triggered but
        // not yet played print no section.
        if (freeRoundsPlayed > 0)
        {
            printFreeGames();
        }
        if (addOnGamesTriggered > 0)
        {
            printAddOnGames();
        }
        printSymbols();
        if (specialWinnings.Count > 0)
        {
            printSpecialWinnings();
        }
        printWinGroups();
    }

    /// <summary>
    /// The order of steps matters: rounds and win sums are booked by the flags the previous round
    /// left, so the flags for the next round are set last.
    /// </summary>
    private void updateRoundStatistic(ActionResponse response)
    {
        GameResult result = response.RequestGameResult!;
        updateLoseGameStreak(result);
        countReelSetsUsed(result);
        countRoundsPlayed();
        // Child results add their own WinSum. A level's win sum is booked before its wins are
        // walked, because a trigger found among them changes which add-on game is credited.
        for (GameResult? level = result; level != null; level = level.ChildGameResult)
        {
            countWinSum(level);
            countWins(level);
        }
        isCommencingAddOnGame = response.GameFlowName == nameof(GameFlow.Type.ADD_ON_GAME);
        // During an add-on game the free flag keeps its value, which tells whether the game began
        // inside free games. If a base round triggers both, its add-on rounds count as outside
        // free games; once the flow name is no longer ADD_ON_GAME, FreeModeActive is read and the
        // following rounds count as free.
        if (!isCommencingAddOnGame)
        {
            isCommencingFreeGames = slotMachine.FreeModeActive;
        }
    }

    private void updateLoseGameStreak(GameResult result)
    {
        // Free and add-on rounds take part as well. Totals of 0, 0, 5 and 0 give streaks of 1, 2,
        // 0 and 1, and a longest of 2.
        curLoseGameStreak = result.WinSumTotal < 1 ? curLoseGameStreak + 1 : 0;
        longestLoseGameStreak = Math.Max(longestLoseGameStreak, curLoseGameStreak);
    }

    private void countReelSetsUsed(GameResult result)
    {
        // Add-on rounds and results without a reel set are left out, and child results are not
        // looked at.
        if (isCommencingAddOnGame || result is not SlotGameResult slotResult || slotResult.Matrix?.ReelSet is not { } set)
        {
            return;
        }
        if (reelSetsUsed.TryGetValue(set, out long used, out int index))
        {
            reelSetsUsed.SetAt(index, used + 1);
            return;
        }
        // A set that neither mode listed at construction enters both dictionaries, with weight 0,
        // so that their keys stay equal.
        reelSets.TryAdd(set, 0);
        reelSetsUsed.Add(set, 1);
    }

    private void countRoundsPlayed()
    {
        // Tested before the free flag, as both can be set: an add-on round inside free games
        // counts as an add-on round and not as a free one.
        if (isCommencingAddOnGame)
        {
            addOnGamesRoundsPlayed++;
            currentAddOnGame().RoundsPlayed++;
            if (isCommencingFreeGames)
            {
                addOnGamesInFreePlayed++;
            }
        }
        else if (isCommencingFreeGames)
        {
            freeRoundsPlayed++;
            curRecordType = Record.Type.FREE;
        }
        else
        {
            baseRoundsPlayed++;
            curRecordType = Record.Type.BASE;
        }
    }

    private void countWinSum(GameResult result)
    {
        curWinSum = result.WinSum;
        if (isCommencingAddOnGame)
        {
            // This choice affects the two overall sums. The add-on game's own sum below takes the
            // win either way, so the sums per game can add up to more than bonusWinSum.
            if (isCommencingFreeGames && bonusInFreeToFree)
            {
                freeWinSum += curWinSum;
            }
            else
            {
                bonusWinSum += curWinSum;
            }
            currentAddOnGame().WinSum += curWinSum;
        }
        else if (isCommencingFreeGames)
        {
            freeWinSum += curWinSum;
            if (result is SlotGameResult slotResult && slotResult.FreeGamesTotal > longestFreeGameStreak)
            {
                longestFreeGameStreak = slotResult.FreeGamesTotal;
            }
        }
        else
        {
            baseWinSum += curWinSum;
        }
    }

    /// <summary>Counts the wins of one level of a round, their symbols and their extensions, in one walk.</summary>
    private void countWins(GameResult result)
    {
        // The span reads the list's own storage, so nothing may add or remove wins during the
        // walk.
        foreach (Win win in CollectionsMarshal.AsSpan(result.getWinnings()))
        {
            updateSymbolStats(win);
            List<WinExtension> extensions = win.getWinExtensions();
            for (int i = 0; i < extensions.Count; i++)
            {
                analyzeWinExtension(extensions[i]);
            }
        }
    }

    private void updateSymbolStats(Win win)
    {
        if (win is SlotLineWin lineWin)
        {
            numOfLinesWon++;
            ReelSymbol highlight = lineWin.HighlightSymbol
                ?? throw new KeyNotFoundException("A line win without a highlight symbol");
            groupOf(highlight).update(lineWin, curRecordType);
            // A scatter line is counted here on top of its symbol's group and numOfLinesWon.
            if (lineWin.Line.Scatter)
            {
                scatterSymbolsWon++;
            }
        }
        else
        {
            // Wins that are no line wins are kept by name; those without a name share one entry.
            specialOf(win.Name ?? "").occurs(win);
        }
    }

    private WinGroup groupOf(ReelSymbol symbol)
    {
        int id = symbol.Id;
        // The unsigned comparison turns away negative ids too, as -1 becomes 4294967295. The
        // identity check is needed because another symbol with the same id may hold the slot.
        if ((uint)id < (uint)symbolsById.Length && ReferenceEquals(symbolsById[id], symbol))
        {
            return groupsById[id]!;
        }
        // Throws KeyNotFoundException for a symbol object that the configuration did not list.
        return symbolsWon[symbol];
    }

    /// <summary>
    /// Extensions with other keys are passed over. The flags still describe the round being
    /// counted, so a trigger counts as in free games when that round was played inside them.
    /// </summary>
    private void analyzeWinExtension(WinExtension extension)
    {
        if (WinExtensionKey.ADD_ON_GAME.Equals(extension.Key))
        {
            addOnGamesTriggered++;
            // The add-on rounds that follow are credited under this name. When a round has several
            // such triggers, the last one read stays current.
            curAddOnGameName = extension.getParameters()[AddOnGameWinExtender.GAME_NAME]?.ToString() ?? "";
            if (isCommencingFreeGames)
            {
                addOnGamesInFreeTriggered++;
            }
            detailOf(curAddOnGameName).Triggered++;
        }
        else if (WinExtensionKey.FREE_GAME.Equals(extension.Key))
        {
            var parameters = extension.getParameters();
            freeGamesTriggered++;
            // A trigger of 10 free games with multiplier 3 adds one to entry 10 here and one to
            // entry 3 of multipliers.
            count(freeGamesForEachTrigger, Convert.ToInt32(parameters[nameof(FreeGameExtender.Key.FREEGAMES)]));
            if (isCommencingFreeGames)
            {
                freeInFreeTriggered++;
            }
            else
            {
                freeInBaseTriggered++;
            }
            count(multipliers, Convert.ToInt32(parameters[nameof(FreeGameExtender.Key.MULTIPLIER)]));
        }
    }

    private void printTotals()
    {
        LOG.quota("* Number of reels: " + ReportNumbers.Plain(numOfReels));
        LOG.quota("* Stake per line: " + ReportNumbers.Plain(stakePerLine));
        // Read when the report is printed, and shown in brackets if it differs from the number of
        // lines the rates are worked out with.
        int activeLines = slotMachine.MainMode.LineSet.ActiveLinesCount;
        LOG.quota("* Number of paylines: " + ReportNumbers.Plain(numOfLines)
            + (activeLines != numOfLines ? " (" + ReportNumbers.Plain(activeLines) + ")" : ""));
        LOG.quota("* Longest streak of games lost: " + ReportNumbers.Plain(longestLoseGameStreak));
        LOG.quota("");
        LOG.quota("Available reel sets: " + ReportNumbers.Plain(reelSetsUsed.Count));
        LOG.quota("* Reel sets used (each incl. free games):");
        foreach (var (set, weight) in reelSets)
        {
            long used = reelSetsUsed[set];
            // Dividing by 100.0 keeps the fraction: a weight of 1250 gives 12.5, where an integer
            // division would give 12.
            LOG.quota("** ID #" + set.Id + " (" + ReportNumbers.Decimal(weight / 100.0) + "%): "
                + ReportNumbers.TwoDigitGrouped(used) + " times (" + ReportNumbers.Decimal(share(used, TotalRoundsPlayed))
                + "%)");
        }
        LOG.quota("");
        LOG.quota("* Proportion of bonus rounds: " + ReportNumbers.Decimal(share(addOnGamesRoundsPlayed, TotalRoundsPlayed)) + "%");
        LOG.quota("* Proportion of free rounds: " + ReportNumbers.Decimal(share(freeRoundsPlayed, TotalRoundsPlayed)) + "%");
        // Rounds and win sums are added before the division, so this is a rate over both kinds
        // together and not the sum of two rates. Add-on rounds, like free rounds in the next line,
        // weigh in as if each had been staked.
        LOG.quota("* Base RTP with bonus rounds only: "
            + rtpText(baseRoundsPlayed + addOnGamesRoundsPlayed, baseWinSum + bonusWinSum) + "%");
        LOG.quota("* Base RTP with free rounds only: "
            + rtpText(baseRoundsPlayed + freeRoundsPlayed, baseWinSum + freeWinSum) + "%");
        LOG.quota("");
    }

    private void printBaseGame()
    {
        LOG.quota("BASE GAME STATISTIC:");
        LOG.quota("* Base rounds played: " + ReportNumbers.TwoDigitGrouped(baseRoundsPlayed));
        LOG.quota("* Base winning sum: " + ReportNumbers.TwoDigitGrouped(baseWinSum));
        LOG.quota("* Base RTP quota: " + rtpText(baseRoundsPlayed, baseWinSum) + "%");
        LOG.quota("");
    }

    private void printFreeGames()
    {
        LOG.quota("FREE GAME STATISTIC" + (bonusInFreeToFree ? " (incl. bonus wins from free spins)" : "") + ":");
        LOG.quota("* Free rounds played: " + ReportNumbers.TwoDigitGrouped(freeRoundsPlayed));
        LOG.quota("* Free winning sum: " + ReportNumbers.TwoDigitGrouped(freeWinSum));
        LOG.quota("* Average winnings by each round: " + ReportNumbers.Decimal((double)freeWinSum / freeRoundsPlayed));
        LOG.quota("* Free games triggered: " + ReportNumbers.TwoDigitGrouped(freeGamesTriggered));
        LOG.quota("** Free games triggered during free game mode: " + ReportNumbers.TwoDigitGrouped(freeInFreeTriggered));
        LOG.quota("** Free games triggered during base game mode: " + ReportNumbers.TwoDigitGrouped(freeInBaseTriggered));
        LOG.quota("* Longest streak of played free rounds in a row: " + ReportNumbers.TwoDigitGrouped(longestFreeGameStreak));
        LOG.quota("* Free RTP quota: " + rtpText(freeRoundsPlayed, freeWinSum) + "%");
        LOG.quota("");
        LOG.quota("* Multipliers used:");
        foreach (var (multiplier, times) in multipliers)
        {
            // A trigger adds one multiplier and one award, so freeGamesTriggered is the whole for
            // both lists and is above 0 whenever they have entries.
            LOG.quota("** Number of " + ReportNumbers.Plain(multiplier) + "x: " + ReportNumbers.TwoDigitGrouped(times)
                + " (" + ReportNumbers.Decimal(share(times, freeGamesTriggered)) + "%)");
        }
        LOG.quota("");
        LOG.quota("* Number of won free games for each trigger:");
        foreach (var (games, times) in freeGamesForEachTrigger)
        {
            LOG.quota("** " + ReportNumbers.Plain(games) + " free spins: " + ReportNumbers.TwoDigitGrouped(times)
                + " times (" + ReportNumbers.Decimal(share(times, freeGamesTriggered)) + "%)");
        }
        LOG.quota("");
    }

    private void printAddOnGames()
    {
        LOG.quota("ADD-ON GAME STATISTIC" + (bonusInFreeToFree ? " (without wins from free spins)" : "") + ":");
        LOG.quota("* Number of add-on games: " + ReportNumbers.Plain(addOnGameDetails.Count));
        LOG.quota("* Add-on games rounds played: " + ReportNumbers.TwoDigitGrouped(addOnGamesRoundsPlayed));
        LOG.quota("** Add-on games rounds played during free game mode: " + ReportNumbers.TwoDigitGrouped(addOnGamesInFreePlayed));
        LOG.quota("* Bonus winning sum: " + ReportNumbers.TwoDigitGrouped(bonusWinSum));
        LOG.quota("* Add-on games triggered: " + ReportNumbers.TwoDigitGrouped(addOnGamesTriggered));
        LOG.quota("** Add-on games triggered during free game mode: " + ReportNumbers.TwoDigitGrouped(addOnGamesInFreeTriggered));
        LOG.quota("* Add-on RTP quota: " + rtpText(addOnGamesRoundsPlayed, bonusWinSum) + "%");
        LOG.quota("");
        foreach (AddOnGameDetail detail in addOnGameDetails.Values)
        {
            LOG.quota("* " + detail.Name + ":");
            LOG.quota("** Game triggered: " + ReportNumbers.TwoDigitGrouped(detail.Triggered));
            LOG.quota("** Rounds played: " + ReportNumbers.TwoDigitGrouped(detail.RoundsPlayed));
            LOG.quota("** Winning sum: " + ReportNumbers.TwoDigitGrouped(detail.WinSum));
            // Adds this game's rounds and wins alone to those of the base game, leaving the other
            // add-on games out.
            LOG.quota("** Base RTP with this bonus game only: "
                + rtpText(baseRoundsPlayed + detail.RoundsPlayed, baseWinSum + detail.WinSum) + "%");
            LOG.quota("");
        }
    }

    private void printSymbols()
    {
        LOG.quota("REEL SYMBOL STATISTIC:");
        LOG.quota("* Number of distinct symbols: " + ReportNumbers.Plain(symbolsWon.Count));
        foreach (var (symbol, group) in symbolsWon)
        {
            LOG.quota("* Number of won paylines with " + symbol.Name.PadRight(maxSymbolLength) + ": "
                + ReportNumbers.TwoDigitGrouped(group.NumOfPaylines) + " (win sum: "
                + ReportNumbers.TwoDigitGrouped(group.TotalWinSum) + ")");
        }
        LOG.quota("* Number of won paylines with scatter symbols only: " + ReportNumbers.TwoDigitGrouped(scatterSymbolsWon));
        LOG.quota("* Total number of won paylines: " + ReportNumbers.TwoDigitGrouped(numOfLinesWon));
        LOG.quota("");
    }

    private void printSpecialWinnings()
    {
        LOG.quota("SPECIAL WINNINGS STATISTIC:");
        foreach (SpecialWinDetail detail in specialWinnings.Values)
        {
            LOG.quota("* " + detail.Name);
            LOG.quota("** Win sum: " + ReportNumbers.TwoDigitGrouped(detail.WinSum));
            LOG.quota("** Occurrence: " + ReportNumbers.TwoDigitGrouped(detail.Occurrence));
        }
        LOG.quota("");
    }

    private void printWinGroups()
    {
        LOG.quota("WIN GROUP DISTRIBUTION STATISTIC:");
        // Prints one table per kind, with a row per symbol and a column per count from 1 to
        // numOfReels.
        foreach (Record.Type type in Enum.GetValues<Record.Type>())
        {
            if (type == Record.Type.UNDEFINED)
            {
                continue;
            }
            LOG.quota("* Win group for " + type + ":");
            var table = new StringBuilder();
            table.Append(getPaddedString(""));
            for (int i = 1; i <= numOfReels; i++)
            {
                table.Append(getPaddedString(i + "x"));
            }
            table.Append('\n').Append(getPaddedString(""));
            for (int i = 1; i <= numOfReels; i++)
            {
                table.Append(getPaddedString("Occurrence (Win Sum)"));
            }
            table.Append('\n');
            foreach (var (symbol, group) in symbolsWon)
            {
                table.Append(getPaddedString(symbol.Name + ":"));
                SortedDictionary<int, long> winSums = group.getWinSums(type);
                // Cells follow the order of the occurrences, so they line up with the heads when
                // there is an entry for every count from 1 to numOfReels. Each size must be a key
                // of winSums too.
                foreach (var (size, occurrences) in group.getOccurrences(type))
                {
                    table.Append(getPaddedString(ReportNumbers.Plain(occurrences) + " ("
                        + ReportNumbers.Plain(winSums[size]) + ")"));
                }
                table.Append('\n');
            }
            appendWinGroupRows(type, table);
            LOG.quota(table.ToString());
        }
    }

    /// <summary>Rows a game adds to the win-group table of one record type, after the symbols' rows.</summary>
    protected virtual void appendWinGroupRows(Record.Type type, StringBuilder table)
    {
    }

    /// <summary>
    /// Right-aligns the text to 26 characters; longer text is not cut and shifts the rest of its
    /// row.
    /// </summary>
    private static string getPaddedString(string toPad) => string.Format("{0, 26}", toPad);

    /// <summary>Win sum over the stakes of that many rounds, in percent; 0 for no rounds.</summary>
    private string rtpText(long rounds, long winSum) => ReportNumbers.Decimal(getRtpQuota(rounds, winSum));

    /// <summary>
    /// With stake 1 on 20 lines, 1000 rounds cost 20000, so a win sum of 19000 gives 95. The rounds
    /// are made a double before they are multiplied, so the product cannot overflow a 64-bit
    /// integer.
    /// </summary>
    private double getRtpQuota(long numOfGames, long winSum) =>
        numOfGames == 0 ? 0 : (double)winSum / ((double)numOfGames * stakePerLine * numOfLines) * 100;


    /// <summary>
    /// The cast avoids an integer division: 1 of 8 gives 12.5 and not 0. A whole of 0 does not
    /// throw but gives NaN or infinity.
    /// </summary>
    private static double share(long part, long whole) => (double)part / whole * 100;

    /// <summary>
    /// A key not seen before starts from 0.
    /// </summary>
    private static void count(SortedDictionary<int, long> counts, int key) =>
        counts[key] = counts.GetValueOrDefault(key) + 1;

    private static void mergeCounts(SortedDictionary<int, long> mine, SortedDictionary<int, long> theirs)
    {
        // Entries {10: 3} merged with {10: 2, 15: 1} become {10: 5, 15: 1}.
        foreach (var (key, value) in theirs)
        {
            mine[key] = mine.GetValueOrDefault(key) + value;
        }
    }

    /// <summary>
    /// Looks up the name of the last trigger, whose entry analyzeWinExtension created along with
    /// it. An add-on round before any trigger has no game to be credited to and fails.
    /// </summary>
    private AddOnGameDetail currentAddOnGame() =>
        curAddOnGameName != null && addOnGameDetails.TryGetValue(curAddOnGameName, out var detail)
            ? detail
            : throw new KeyNotFoundException("An add-on round without a triggered add-on game");

    /// <summary>
    /// Creates the entry on first use, so callers can add to it at once and the report lists the
    /// games in the order they first came up here.
    /// </summary>
    private AddOnGameDetail detailOf(string name)
    {
        if (!addOnGameDetails.TryGetValue(name, out var detail))
        {
            detail = new AddOnGameDetail(name);
            addOnGameDetails.Add(name, detail);
        }
        return detail;
    }

    /// <summary>
    /// Works as detailOf does, for wins that are no line wins; updateSymbolStats and merge both go
    /// through it, so a name has one entry.
    /// </summary>
    private SpecialWinDetail specialOf(string name)
    {
        if (!specialWinnings.TryGetValue(name, out var detail))
        {
            detail = new SpecialWinDetail(name);
            specialWinnings.Add(name, detail);
        }
        return detail;
    }
}
