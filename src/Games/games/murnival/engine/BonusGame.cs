namespace murnival;

/// <summary>A game played one round per PLAY command until it is finished.</summary>
public interface BonusGame
{
    GameResult Play();

    bool IsFinished();
}
