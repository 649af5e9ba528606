/*
 * Sets the contract shared by playable games: start with init or reconstruct, advance with play,
 * and end with finish once canFinish allows it.
 */
namespace zyq.server.gamingbase.model.game;

/// <summary>Every playable game, main or add-on.</summary>
public interface ZyqGame
{
    bool Finished { get; }

    FreeWagerList FreeWagerList { get; }

    statemachine.GameState GameState { get; }

    GameResult play(Dictionary<string, object> parameters);

    GameResult init(Dictionary<string, object> parameters);

    void finish();

    GameResult reconstruct(statemachine.GameState gameState);

    bool canFinish();
}
