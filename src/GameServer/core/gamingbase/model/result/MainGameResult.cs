namespace zyq.server.gamingbase.model.result;

/// <summary>The result of a main-game play, with the free-game round and multiplier it was played under.</summary>
[Serializable]
public class MainGameResult : GameResult
{
    private int freeGameRound;
    private int freeGamesTotal;
    private int multiplier;

    public MainGameResult()
    {
    }

    internal override void resetForReuse()
    {
        base.resetForReuse();
        freeGameRound = 0;
        freeGamesTotal = 0;
        multiplier = 0;
    }

    public virtual int FreeGameRound
    {
        get => freeGameRound;
        set => freeGameRound = value;
    }

    public virtual int FreeGamesTotal
    {
        get => freeGamesTotal;
        set => freeGamesTotal = value;
    }

    public virtual int Multiplier
    {
        get => multiplier;
        set => multiplier = value;
    }
}
