using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.model.game;

namespace zyq.server.gamingbase.model.result;

/// <summary>What one play produced: its wins, named values for the presentation and an optional chained child.</summary>
[Serializable]
public abstract class GameResult
{
    private List<Win> winnings;
    private string creatorName;
    private Dictionary<string, object> parameters;
    private GameResult? childGameResult;

    protected GameResult()
    {
        winnings = new List<Win>();
        creatorName = "MAIN_GAME";
        parameters = new Dictionary<string, object>();
    }

    public override string ToString() =>
        "GameResult{winnings=[" + string.Join(", ", winnings) + "], creatorName=" + creatorName
        + ", parameters={" + string.Join(", ", parameters.Select(entry => entry.Key + "=" + entry.Value))
        + "}, childGameResult=" + childGameResult + "}";

    public virtual string CreatorName
    {
        get => creatorName;
        set => creatorName = value;
    }

    public virtual long WinSum
    {
        get
        {
            long sum = 0;
            foreach (var win in winnings)
            {
                sum += win.WinSum;
            }
            return sum;
        }
    }

    public virtual long WinSumTotal => WinSum + (childGameResult?.WinSumTotal ?? 0);

    public virtual int ChildGameResultsCount => childGameResult == null ? 0 : 1 + childGameResult.ChildGameResultsCount;

    public virtual GameResult? ChildGameResult
    {
        get => childGameResult;
        set => childGameResult = value;
    }

    public virtual GameResult LastLevelGameResult
    {
        get
        {
            var last = this;
            while (last.childGameResult != null)
            {
                last = last.childGameResult;
            }
            return last;
        }
    }

    public virtual void addWin(Win winning) => winnings.Add(winning);

    public virtual void addParameter(GameParameter key, object value) => parameters.Add(key.Name, value);

    public virtual object getParameter(GameParameter key) => parameters[key.Name];

    public virtual bool hasChildGameResult() => childGameResult != null;

    public void setWinnings(List<Win> winnings) => this.winnings = winnings;

    public void addWinnings(List<Win> winnings) => this.winnings.AddRange(winnings);

    public List<Win> getWinnings() => winnings;

    public List<Win> getWinningsOfType(Type type)
    {
        var found = new List<Win>();
        foreach (var win in winnings)
        {
            if (type.IsInstanceOfType(win))
            {
                found.Add(win);
            }
        }
        return found;
    }

    public List<Win> getWinningsInclusiveChildren()
    {
        var all = new List<Win>();
        for (GameResult? result = this; result != null; result = result.childGameResult)
        {
            all.AddRange(result.winnings);
        }
        return all;
    }

    public int WinFactorSum
    {
        get
        {
            var sum = 0;
            foreach (var win in winnings)
            {
                sum += win.WinFactor;
            }
            return sum;
        }
    }

    public void addParameters(Dictionary<string, object> parameters)
    {
        foreach (var entry in parameters)
        {
            this.parameters.Add(entry.Key, entry.Value);
        }
    }

    public Dictionary<string, object> getParameters() => parameters;

    public GameResult? getLastLevelGameResult(Type type)
    {
        GameResult? found = null;
        for (GameResult? result = this; result != null; result = result.childGameResult)
        {
            if (type.IsInstanceOfType(result))
            {
                found = result;
            }
        }
        return found;
    }
}
