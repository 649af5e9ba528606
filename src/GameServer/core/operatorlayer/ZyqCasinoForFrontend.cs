using zyq.server.backendadapter;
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

    /// <summary>The last request's win where it was booked only up to the top of the accounts.</summary>
    WinAtTheTop LastWinCut { get; }

    void SetTestMatrix(Matrix testMatrix);

    void RestoreGame(GameState gameState, long ingameDepotCredits, long depotCredits);

    GameState? GetPersistedGameState();

    ReelSymbol[] GetSymbols();

    MainMode GetMainMode();

    FreeMode GetFreeMode();
}
