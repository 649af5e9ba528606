using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.statemachine;

namespace zyq.server.gamingbase.slotmachine.statemachine;

/// <summary>A slot mode's layer of the state chain: the last spin's result and the mode type it was padded for.</summary>
[Serializable]
public abstract class SlotGameState : MainGameState
{
    private SlotGameResult? gameResult;
    private MainGameModeType lastSlotMachineType = MainGameModeType.MAIN;

    protected SlotGameState()
    {
    }

    protected SlotGameState(GameState originalGameState) : base(originalGameState)
    {
    }

    public virtual SlotGameResult? GameResult
    {
        get => gameResult;
        set => gameResult = value;
    }

    public virtual MainGameModeType LastSlotMachineType
    {
        get => lastSlotMachineType;
        set => lastSlotMachineType = value;
    }
}
