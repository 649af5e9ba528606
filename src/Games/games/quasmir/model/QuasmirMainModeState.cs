using zyq.server.gamingbase.statemachine;

namespace zyq.server.Quasmir;

/// <summary>The towers, the jackpot and the held-back sum in the saved state chain, with the scene's Tarnex count.</summary>
[Serializable]
public class QuasmirMainModeState : MainModeState
{
    // the event of the current spin only: a restored game draws afresh
    [NonSerialized]
    private int mQuasmir_Found;

    public QuasmirMainModeState()
    {
    }

    public QuasmirMainModeState(GameState gameState)
        : base(gameState)
    {
    }

    public int MelonTowerCurFrame { get; set; }

    public int BellTowerCurFrame { get; set; }

    public int SevenTowerCurFrame { get; set; }

    public int PlumTowerCurFrame { get; set; }

    public int LemonTowerCurFrame { get; set; }

    public int MelonTowerDirectWinCount { get; set; }

    public int BellTowerDirectWinCount { get; set; }

    public int SevenTowerDirectWinCount { get; set; }

    public int PlumTowerDirectWinCount { get; set; }

    public int LemonTowerDirectWinCount { get; set; }

    public long TotalJackpotValue { get; set; }

    public long TotalPartialCollectSum { get; set; }

    public bool FullCollectFlag { get; set; }

    public bool PartialCollectFlag { get; set; }

    public bool PartialTakeWinFlag { get; set; }

    public int AutoBisCount { get; set; }

    public void SetIsQuasmir(int found) => mQuasmir_Found = found;

    public int GetIsQuasmir() => mQuasmir_Found;

    /// <summary>The height of tower 0 (melon) to 4 (lemon).</summary>
    public int GetTowerCurFrame(int tower) => tower switch
    {
        0 => MelonTowerCurFrame,
        1 => BellTowerCurFrame,
        2 => SevenTowerCurFrame,
        3 => PlumTowerCurFrame,
        _ => LemonTowerCurFrame,
    };

    public void SetTowerCurFrame(int tower, int height)
    {
        switch (tower)
        {
            case 0: MelonTowerCurFrame = height; break;
            case 1: BellTowerCurFrame = height; break;
            case 2: SevenTowerCurFrame = height; break;
            case 3: PlumTowerCurFrame = height; break;
            default: LemonTowerCurFrame = height; break;
        }
    }

    /// <summary>Every tower's height and direct wins as the towers, melon to lemon, stand: one call a spin, not ten.</summary>
    public void SetTowers(ReadOnlySpan<QuasmirTower> towers)
    {
        (MelonTowerCurFrame, MelonTowerDirectWinCount) = (towers[0].CurTowerFrame, towers[0].DirectWinCount);
        (BellTowerCurFrame, BellTowerDirectWinCount) = (towers[1].CurTowerFrame, towers[1].DirectWinCount);
        (SevenTowerCurFrame, SevenTowerDirectWinCount) = (towers[2].CurTowerFrame, towers[2].DirectWinCount);
        (PlumTowerCurFrame, PlumTowerDirectWinCount) = (towers[3].CurTowerFrame, towers[3].DirectWinCount);
        (LemonTowerCurFrame, LemonTowerDirectWinCount) = (towers[4].CurTowerFrame, towers[4].DirectWinCount);
    }
}
