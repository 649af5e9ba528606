namespace zyq.server.gamingbase.model.game;

/// <summary>The mode a win was made in.</summary>
public enum MainGameModeType
{
    MAIN = 0,
    FREE = 1,
}
