using System.Globalization;
using zyq.server.gamingbase.utils;

namespace zyq.server.gamingbase.testing;

/// <summary>Request building and progress lines shared by the payout tests.</summary>
public static class TestUtil
{
    private static readonly Logger LOG = Logger.createLogger(typeof(TestUtil));

    /// <summary>Shared by every test of the process; not guarded, tests using it run one after the other.</summary>
    public static readonly CongruentialRandom RANDOM = new();

    /// <summary>PLAY when offered, else an offered action drawn with <see cref="RANDOM"/>; one wager per position.</summary>
    public static ActionRequest buildRequest(ActionResponse actionResponse, int wagerPerLine)
    {
        GameAction action = chooseAction(actionResponse.GameActions, RANDOM);
        return new ActionRequest(action.getId(), buildWagers(action.WagerPositions, wagerPerLine),
            buildGameParams(actionResponse.MainGameResult, RANDOM));
    }

    /// <summary>One line at every hundredth of the games; nothing for fewer than 100 games.</summary>
    public static void printProgess(long i, long numOfGames)
    {
        int step = (int)(numOfGames / 100);
        if (step < 1 || i % step != 0)
        {
            return;
        }
        float percentage = (float)i / numOfGames * 100;
        LOG.quota(percentage.ToString("G7", CultureInfo.CurrentCulture) + "% of "
            + numOfGames.ToString("N0", CultureInfo.CurrentCulture) + "...");
    }

    /// <summary>
    /// The draw is always made, so it advances the generator whether or not a PLAY action wins the choice; an
    /// action derived from PLAY counts as PLAY.
    /// </summary>
    internal static GameAction chooseAction(List<GameAction> offered, ZyqRandom random)
    {
        int index = random.nextInt(offered.Count);
        foreach (GameAction action in offered)
        {
            if (action.isOfId(GameAction.Id.PLAY))
            {
                return action;
            }
        }
        return offered[index];
    }

    internal static List<Wager> buildWagers(SortedDictionary<int, WagerPosition> positions, int wagerPerLine)
    {
        var wagers = new List<Wager>(positions.Count);
        foreach (int id in positions.Keys)
        {
            wagers.Add(new Wager(id, id, wagerPerLine));
        }
        return wagers;
    }

    /// <summary>One of the comma-separated symbols a result asks to choose from, under "SELECTED_SYMBOL".</summary>
    internal static Dictionary<string, object> buildGameParams(GameResult? result, ZyqRandom random)
    {
        var parameters = new Dictionary<string, object>();
        addGameParams(result, random, parameters);
        return parameters;
    }

    /// <summary>What <see cref="buildGameParams"/> gives, added to the given parameters.</summary>
    internal static void addGameParams(GameResult? result, ZyqRandom random, Dictionary<string, object> parameters)
    {
        object? choices = null;
        if (result == null || !result.tryGetParameter(GameParameter.CHOOSE_SYMBOL.Name, out choices))
        {
            return;
        }
        string[] pieces = (choices?.ToString() ?? "").Split(',');
        parameters[GameParameter.SELECTED_SYMBOL.Name] = pieces[random.nextInt(pieces.Length)];
    }
}
