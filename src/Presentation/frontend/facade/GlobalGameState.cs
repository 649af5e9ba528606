namespace SlotKiosk.Presentation.Frontend;

/// <summary>What the game scripts and gamble screens currently show; the control panel reads it.</summary>
public static class GlobalGameState
{
    public enum Type
    {
        GS_INVALID = 0,
        GS_INIT = 1,
        GS_MAINGAME = 2,
        GS_FREEGAME = 3,
        GS_ADDONGAME = 4,
        GS_COLLECTORBET = 5,
        GS_LADDERRISK = 6,
        GS_BLACKREDRISK = 7,
        GS_LADDERPLUSRISK = 8,
    }

    static readonly PerEngineSlot<Type, Type> msCurState = new(() => Type.GS_INVALID);

    /// <summary>Kept per engine, so every new app or test host starts at GS_INVALID.</summary>
    public static Type CurState
    {
        get => msCurState.Value;
        set => msCurState.Value = value;
    }
}
