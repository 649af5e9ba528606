using zyq.server.gamingbase.statemachine;

/// <summary>The main game's layer of the saved game, with the running Gold and Pearl jackpots.</summary>
[Serializable]
[SavedByClassName]
public class TessivarMainModeState : MainModeState
{
    public const long GoldJackpotStart = 18000;
    public const long PearlJackpotStart = 50000;

    private long goldJackpot = GoldJackpotStart;
    private long pearlJackpot = PearlJackpotStart;

    public TessivarMainModeState()
    {
    }

    public TessivarMainModeState(GameState gameState)
        : base(gameState)
    {
    }

    public long GoldJackpot
    {
        get => goldJackpot;
        set => goldJackpot = value;
    }

    public long PearlJackpot
    {
        get => pearlJackpot;
        set => pearlJackpot = value;
    }
}
