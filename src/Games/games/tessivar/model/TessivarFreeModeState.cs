using zyq.server.gamingbase.statemachine;

namespace zyq.server.Tessivar;

/// <summary>How the running free games were given: Pearls set their number, add-on free games add to it.</summary>
public enum FreeGameType
{
    viaFreeGameExtender = 0,
    viaWinImpl = 1,
}

/// <summary>The free games' layer of the saved game, with how they were given.</summary>
[Serializable]
public class TessivarFreeModeState : FreeModeState
{
    private FreeGameType freeGameType = FreeGameType.viaFreeGameExtender;

    public TessivarFreeModeState()
    {
    }

    public TessivarFreeModeState(GameState gameState)
        : base(gameState)
    {
    }

    public FreeGameType typeOfFreeGame
    {
        get => freeGameType;
        set => freeGameType = value;
    }

    /// <summary>A Pearl award sets the rounds (the last re-spin's count stands); an add-on free game adds one.</summary>
    public override void addRounds(int rounds)
    {
        if (freeGameType == FreeGameType.viaWinImpl)
        {
            TotalRounds += rounds;
        }
        else if (freeGameType == FreeGameType.viaFreeGameExtender)
        {
            TotalRounds = rounds;
        }
    }
}
