using System.Runtime.InteropServices;
using System.Runtime.Serialization;

namespace zyq.server.gamingbase.model.result;

/// <summary>What one play produced: its wins, named values for the presentation and an optional chained child.</summary>
[Serializable]
public abstract class GameResult
{
    private List<Win> winnings;
    private string creatorName;
    // Most results never carry a parameter: the dictionary is made when it is first needed, and before a save,
    // so a saved result still holds its (empty) dictionary.
    private Dictionary<string, object>? parameters;
    // Written into parameters before anything reads or adds one, so the order stays that of the adds.
    [NonSerialized]
    private IDeferredResultParameters? deferredParameters;
    private GameResult? childGameResult;

    protected GameResult()
    {
        winnings = new List<Win>();
        creatorName = "MAIN_GAME";
    }

    private Dictionary<string, object> Parameters
    {
        get
        {
            parameters ??= new Dictionary<string, object>();
            if (deferredParameters is { } deferred)
            {
                deferredParameters = null;
                deferred.writeTo(parameters);
            }
            return parameters;
        }
    }

    /// <summary>Makes this result what a new one is, keeping its lists for a payout run that refills it.</summary>
    internal virtual void resetForReuse()
    {
        winnings.Clear();
        creatorName = "MAIN_GAME";
        parameters?.Clear();
        deferredParameters = null;
        childGameResult = null;
    }

    [OnSerializing]
    private void makeParametersBeforeSave(StreamingContext context) => _ = Parameters;

    public override string ToString() =>
        "GameResult{winnings=[" + string.Join(", ", winnings) + "], creatorName=" + creatorName
        + ", parameters={" + string.Join(", ", parametersIfAny()?.Select(entry => entry.Key + "=" + entry.Value) ?? [])
        + "}, childGameResult=" + childGameResult + "}";

    private Dictionary<string, object>? parametersIfAny() => parameters != null || deferredParameters != null ? Parameters : null;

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
            foreach (var win in CollectionsMarshal.AsSpan(winnings))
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

    public virtual void addParameter(GameParameter key, object value) => Parameters.Add(key.Name, value);

    public virtual object getParameter(GameParameter key) => Parameters[key.Name];

    /// <summary>Adds the parameters <paramref name="values"/> holds, written when the result's parameters are first read.</summary>
    public void addParametersWhenRead(IDeferredResultParameters values)
    {
        if (deferredParameters != null)
        {
            _ = Parameters;
        }
        deferredParameters = values;
    }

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
            Parameters.Add(entry.Key, entry.Value);
        }
    }

    public Dictionary<string, object> getParameters() => Parameters;

    /// <summary>The named parameter when the result has one, without making a dictionary for a result that has none.</summary>
    public bool tryGetParameter(string name, out object? value)
    {
        value = null;
        if (deferredParameters != null && deferredParameters.Names.Contains(name))
        {
            _ = Parameters;
        }
        return parameters != null && parameters.TryGetValue(name, out value);
    }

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
