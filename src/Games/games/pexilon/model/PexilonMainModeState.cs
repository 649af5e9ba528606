using zyq.server.gamingbase.statemachine;

namespace zyq.server.Pexilon;

/// <summary>The re-spin feature's part of the saved game: the player's switch, the price factors, the opening picture.</summary>
[Serializable]
public class PexilonMainModeState : MainModeState
{
    private bool mRestartFeatureActive;
    private float[] mRestartFeatureBet = new float[PexilonMainMode.NumOfReels];
    private Matrix? mInitMatrix;

    public PexilonMainModeState()
    {
    }

    public PexilonMainModeState(GameState gameState)
        : base(gameState)
    {
    }

    /// <summary>The player's feature switch, as last sent.</summary>
    public bool RestartFeatureActive
    {
        get => mRestartFeatureActive;
        set => mRestartFeatureActive = value;
    }

    /// <summary>The price factor of each reel in line wagers; 0: the reel cannot be re-spun.</summary>
    public float[] RestartFeatureBets
    {
        get => mRestartFeatureBet;
        set => mRestartFeatureBet = value;
    }

    /// <summary>The opening picture of the game, its three visible rows; set once.</summary>
    public Matrix? InitMatrix
    {
        get => mInitMatrix;
        set => mInitMatrix = value;
    }
}
