using zyq.server.gamingbase.statemachine;

namespace zyq.server.operatorlayer;

/// <summary>What the gambling machine may ask of the operator layer.</summary>
public interface ZyqCasinoForBackend
{
    long GetDepotCredits();

    long GetIngameDepotCredits();

    void Book(int debitValue, long creditValue);

    void Payout(long creditValue);

    void PersistState(GameState gameState);

    void FinishGame();
}
