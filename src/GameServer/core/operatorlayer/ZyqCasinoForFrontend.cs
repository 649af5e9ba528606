using zyq.server.gamingbase.slotmachine.mode;
using zyq.server.gamingbase.statemachine;

namespace zyq.server.operatorlayer;

/// <summary>What the frontend core may ask of the operator layer.</summary>
public interface ZyqCasinoForFrontend
{
    void ResetDepotCredits();

    void SetDepotCredits(long credits);

    long GetDepotCredits();

    long GetIngameDepotCredits();

    void Book(int debitValue, long creditValue);

    ActionResponse forwardRequest(ActionRequest request);

    /// <summary>What the last request won past the largest amount the accounts can hold, not booked.</summary>
    long LastWinNotBooked { get; }

    void SetTestMatrix(Matrix testMatrix);

    void RestoreGame(GameState gameState, long ingameDepotCredits, long depotCredits);

    GameState? GetPersistedGameState();

    ReelSymbol[] GetSymbols();

    MainMode GetMainMode();

    FreeMode GetFreeMode();
}
