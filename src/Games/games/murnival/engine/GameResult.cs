namespace murnival;

/// <summary>The result of something played: a spin, a bonus round or a gamble step.</summary>
public abstract class GameResult : Result
{
    protected GameResult(string type) : base(type)
    {
    }

    public abstract int GetTotalWin();

    public abstract string GetHistoryString();
}
