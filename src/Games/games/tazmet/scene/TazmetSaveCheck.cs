using System.Globalization;
using SlotKiosk.Presentation.Frontend;
using static tazmet.Tazmet;
using static tazmet.TazmetSymbolTable;

namespace tazmet;

/// <summary>
/// What a save may hold, key by key and as a whole: every stored value of the kind it was written with, in the range
/// play can reach, and consistent with the others, so a restored game can neither wrap, nor run without end, nor
/// fail in a frame. A save failing any of it is refused whole.
/// </summary>
public static class TazmetSaveCheck
{
    /// <summary>Seconds any timer may stand at; a game left standing for years stays below it.</summary>
    private const float LongestTime = 1e9f;

    /// <summary>Reel positions stay within a few strip lengths of zero, a spin's travel included.</summary>
    private const float FarthestPosition = 1000;

    private abstract record Rule
    {
        public sealed record Flag : Rule;

        public sealed record Whole(int Min, int Max) : Rule;

        public sealed record Real(float Min, float Max) : Rule;

        /// <summary>An amount of credits: a whole number the game can show and pay.</summary>
        public sealed record Amount : Rule;
    }

    private static readonly Rule s_flag = new Rule.Flag();
    private static readonly Rule s_time = new Rule.Real(-LongestTime, LongestTime);
    private static readonly Rule s_amount = new Rule.Amount();

    /// <summary>
    /// The largest round amount (a win, a price, the credits a count aims at) the save's floats hold exactly; no round
    /// comes near it, and a count towards more would never settle.
    /// </summary>
    public const double LargestStoredAmount = 1 << 24;

    private static Rule Enumeration<T>() where T : struct, Enum => new Rule.Whole(0, Enum.GetValues<T>().Length - 1);

    private static Rule Count(int max) => new Rule.Whole(0, max);

    /// <summary>The rule of every single-valued member the save reads; the lists are checked on their own.</summary>
    private static readonly Dictionary<string, Rule> s_rules = new(StringComparer.Ordinal)
    {
        ["miniGameIsVisible"] = s_flag,
        ["cAutoPlay"] = s_flag,
        ["cAutoPlayUntilWin"] = s_flag,
        ["liniesChanged"] = s_flag,
        ["creditTaken"] = s_flag,
        ["popupIsVisible"] = s_flag,
        ["gameMode"] = Enumeration<eGameMode>(),
        ["nTimesLiniesShown"] = new Rule.Whole(-1, int.MaxValue),
        ["animationState"] = Enumeration<eAnimationState>(),
        ["prevAnimationState"] = Enumeration<eAnimationState>(),
        ["morphStage"] = Enumeration<eMorphStage>(),
        ["freeGameStartStage"] = Count(3),
        ["linieToShow"] = new Rule.Whole(-1, TazmetLinie.ResultLength - 1),
        ["tazmetStartMorphState"] = Enumeration<eMorphState>(),
        ["popupToShowAfterTazmet"] = Enumeration<ePopup>(),
        ["soundToPlayAfterTazmet"] = Enumeration<SoundPlayer.eSounds>(),
        ["lines"] = Enumeration<TazmetLinie.eLines>(),
        ["bet"] = Count(TazmetBetTable.MaximumStep),
        ["nTotalFreeGames"] = Count(TazmetFreeGameAwards.MaxGames),
        ["nFreeGames"] = Count(TazmetFreeGameAwards.MaxGames),
        // a series at its cap of games left may play more than the cap in all
        ["currentFreeGame"] = Count(int.MaxValue),
        ["nItemToMorph"] = Count(15),
        ["nPyramid"] = Count(15),
        ["nTazmet"] = Count(15),
        ["symbolToMorph"] = Enumeration<eSymbol>(),
        ["nScatter"] = Count(15),
        ["cLinieShowTime"] = new Rule.Real(0.01f, 100),
        ["cTimeScale"] = new Rule.Real(0.01f, 100),
        ["tazmetAnimTime"] = s_time,
        ["coverFade"] = s_time,
        ["helpSlideTime"] = new Rule.Real(-1, 1),
        ["miniGameSlideTime"] = new Rule.Real(-1, 1),
        ["linieShowTime"] = s_time,
        ["autoPlayTime"] = s_time,
        ["popupVisibleTime"] = s_time,
        ["corverFadout"] = new Rule.Real(0, 1),
        ["TazmetTMBTime"] = s_time,
        ["totalPrice"] = s_amount,
        ["totalBet"] = s_amount,
        ["morphAnimTime"] = s_time,
        ["creditToWin"] = s_amount,
        ["targetCreditToWin"] = s_amount,
        ["creditToWinAddTime"] = s_time,
        ["freeCredit"] = s_amount,
        ["targetCredit"] = s_amount,
        ["creditAddTime"] = s_time,
        ["rflashTimes"] = s_time,
        ["spinTime"] = new Rule.Real(0, LongestTime),
    };

    /// <summary>The float and flag lists with their lengths.</summary>
    private static readonly (string Name, int Length, Rule Rule)[] s_lists =
    [
        ("prices", TazmetLinie.ResultLength, s_amount),
        ("positions", 5, new Rule.Real(-FarthestPosition, FarthestPosition)),
        ("targetPositions", 5, new Rule.Real(-FarthestPosition, FarthestPosition)),
        ("tableTimes", 15, s_time),
        ("reelIsSpin", 5, s_flag),
        ("reelIsWild", 5, s_flag),
        ("popupVisible", (int)ePopup.NumPopups, s_flag),
    ];

    /// <summary>Names of every member the save reads, for the tests that damage each.</summary>
    public static IEnumerable<string> CheckedMembers => s_rules.Keys.Concat(s_lists.Select(l => l.Name)).Append("liniesToShow").Append("morphState");

    /// <summary>The stored credits, when they are an amount the game can show and pay; none when absent or not.</summary>
    public static long? UsableCredits(TazmetStoredSettings keys) =>
        keys.ReadCredits(-1) is var credits && SavedGameStore.IsUsableAmount(credits) ? credits : null;

    /// <summary>What is wrong with the save, as a log text; none when it may be restored.</summary>
    public static string? Problem(TazmetStoredSettings keys)
    {
        if (!keys.HasCredits)
        {
            return "SlotgameCredits is missing";
        }
        var values = new Dictionary<string, double>(StringComparer.Ordinal);
        foreach ((string member, Rule rule) in s_rules)
        {
            if (Read(rule, keys.IntOrNone(member), keys.FloatOrNone(member), keys.FlagOrNone(member)) is not double value)
            {
                return $"{member} is missing or of another kind";
            }
            if (!Allowed(rule, value))
            {
                return $"{member} {Text(value)} is out of range";
            }
            values[member] = value;
        }
        foreach ((string list, int length, Rule rule) in s_lists)
        {
            for (int i = 0; i < length; i++)
            {
                if (Read(rule, keys.IntOrNone(list, i), keys.FloatOrNone(list, i), keys.FlagOrNone(list, i)) is not double value)
                {
                    return $"{list}{i} is missing or of another kind";
                }
                if (!Allowed(rule, value))
                {
                    return $"{list}{i} {Text(value)} is out of range";
                }
                values[list + i.ToString(CultureInfo.InvariantCulture)] = value;
            }
        }
        return GridProblem(keys, values) ?? LinesProblem(keys) ?? Inconsistency(values);
    }

    private static double? Read(Rule rule, int? whole, float? real, bool? flag) => rule switch
    {
        Rule.Flag => flag is bool f ? (f ? 1.0 : 0.0) : null,
        Rule.Whole => whole is int w ? (double)w : null,
        _ => real is float r ? (double)r : null,
    };

    private static bool Allowed(Rule rule, double value) => rule switch
    {
        Rule.Whole whole => value >= whole.Min && value <= whole.Max,
        Rule.Real real => value >= real.Min && value <= real.Max,
        Rule.Amount => value == Math.Floor(value) && value <= LargestStoredAmount && SavedGameStore.IsUsableAmount((long)value),
        _ => true,
    };

    private static string? GridProblem(TazmetStoredSettings keys, Dictionary<string, double> values)
    {
        if (keys.IntOrNone("morphState") is not int rung || rung < 0 || rung > (int)eMorphState.NumMorphStates)
        {
            return "morphState is missing, of another kind or out of range";
        }
        values["morphState"] = rung;
        for (int reel = 0; reel < 5; reel++)
        {
            for (int row = 0; row < 3; row++)
            {
                if (keys.CellOrNone("table", reel, row) is not int symbol || symbol < 0 || symbol >= (int)eSymbol.NumSymbols)
                {
                    return $"table{reel} {row} is missing, of another kind or out of range";
                }
                if (keys.CellOrNone("tableState", reel, row) is not int state || state < 0 || state > (int)TazmetAnimTable.eTileState.Morph)
                {
                    return $"tableState{reel} {row} is missing, of another kind or out of range";
                }
                values[FormattableString.Invariant($"table{reel} {row}")] = symbol;
                values[FormattableString.Invariant($"tableState{reel} {row}")] = state;
            }
        }
        return null;
    }

    /// <summary>The line-win list: absent (its plain key 0), or all its entries, each a line's run or a mark.</summary>
    private static string? LinesProblem(TazmetStoredSettings keys)
    {
        if (keys.IsAbsentList("liniesToShow"))
        {
            return keys.IntOrNone("liniesToShow") == 0 ? null : "liniesToShow is of another kind";
        }
        if (keys.IntOrNone("liniesToShowLength") != TazmetLinie.ResultLength)
        {
            return "liniesToShowLength is missing or not " + TazmetLinie.ResultLength;
        }
        for (int i = 0; i < TazmetLinie.ResultLength; i++)
        {
            if (keys.IntOrNone("liniesToShow", i) is not int entry || !IsLineEntry(entry))
            {
                return FormattableString.Invariant($"liniesToShow{i} is missing or no line entry");
            }
        }
        return null;
    }

    private static bool IsLineEntry(int entry) => entry is TazmetLinie.NoEntry or TazmetLinie.ScatterEntry
        || (entry > 0 && entry >> 16 < 10 && (entry & 0xffff) is var mask && mask != 0 && (mask & ~TazmetLinie.FullRunMask) == 0);

    /// <summary>Values each in range that no play leads to together, or that would hold the game still for good.</summary>
    private static string? Inconsistency(Dictionary<string, double> v)
    {
        var lines = (TazmetLinie.eLines)(int)v["lines"];
        if (v["totalBet"] != TazmetBetTable.TotalBet(lines, (int)v["bet"]))
        {
            return $"totalBet {Text(v["totalBet"])} is not the bet of step {v["bet"]} on {lines} lines";
        }
        bool freeGames = v["gameMode"] == (int)eGameMode.Feature;
        if (!freeGames && (v["nFreeGames"] != 0 || v["morphState"] != (int)eMorphState.None))
        {
            return "the main game holds free games left or a morph rung";
        }
        if (freeGames && (v["nTotalFreeGames"] < 1 || v["nFreeGames"] > v["nTotalFreeGames"]))
        {
            return $"the free games left {v["nFreeGames"]} do not fit their total {v["nTotalFreeGames"]}";
        }
        int popups = Enumerable.Range(0, (int)ePopup.NumPopups).Count(p => v["popupVisible" + p.ToString(CultureInfo.InvariantCulture)] == 1);
        if (popups > 1 || (popups == 1) != (v["popupIsVisible"] == 1))
        {
            return "the popup flags disagree";
        }
        return StuckAnimation(v);
    }

    /// <summary>An animation state whose end can never come with the stored values.</summary>
    private static string? StuckAnimation(Dictionary<string, double> v)
    {
        var animation = (eAnimationState)(int)v["animationState"];
        bool anyTazmet = Cells(v, "table").Any(s => s == (int)eSymbol.Tazmet);
        bool anyMorphing = Cells(v, "tableState").Any(s => s == (int)TazmetAnimTable.eTileState.Morph);
        var stage = (eMorphStage)(int)v["morphStage"];
        bool stuck = animation switch
        {
            eAnimationState.ReplaceTazmet => !anyTazmet || v["TazmetTMBTime"] >= 1,
            eAnimationState.Morph => (stage == eMorphStage.MorphFinished && v["corverFadout"] <= 0)
                || (stage == eMorphStage.NumMorphStages && !anyMorphing),
            _ => false,
        };
        return stuck ? $"the {animation} animation could never end" : null;
    }

    private static IEnumerable<double> Cells(Dictionary<string, double> v, string grid) =>
        from reel in Enumerable.Range(0, 5)
        from row in Enumerable.Range(0, 3)
        select v[FormattableString.Invariant($"{grid}{reel} {row}")];

    private static string Text(double value) => value.ToString(CultureInfo.InvariantCulture);
}
