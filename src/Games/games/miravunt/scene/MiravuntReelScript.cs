using SlotKiosk.Games.Miravunt.Art;
using zyq.server.Miravunt;

namespace SlotKiosk.Games.Miravunt;

/// <summary>
/// One Miravunt reel: rolls down by the column of the spin, gives each scatter the picture of its reel and, in the
/// free games, the clone symbol its mark; a normal stop clicks, and the second reel's stop starts the teaser of the
/// third when the spin has one, which ends as the third has stopped.
/// </summary>
public sealed class MiravuntReelScript : RestingReelScript
{
    /// <summary>Reels that stopped normally in this spin; the third stops the reel sound.</summary>
    public static int reelStopCount;

    protected override float SymbolHeight => MiravuntReelGameScript.GetSymbolHeight();

    /// <summary>The visible symbols top to bottom; before the first roll they stand two below the strip's top.</summary>
    public override List<BaseSymbolScript> Get3Symbols() => FirstRollOver ? Get3Symbols(3) : base.Get3Symbols();

    public override List<MT> Get3Symbols<MT>() => FirstRollOver ? Get3Symbols<MT>(3) : base.Get3Symbols<MT>();

    public List<MiravuntSymbolScript> GetResultSymbols() => Get3Symbols<MiravuntSymbolScript>();

    /// <summary>A new scene's reels start with the quick stop allowed and no stops counted, whatever the last scene left.</summary>
    public override void InitReel(List<ReelSymbol?> symbolsList, int reelNr)
    {
        msDisableQuickStopFlag = false;
        reelStopCount = 0;
        base.InitReel(symbolsList, reelNr);
    }

    protected override void PosSymbols(int startIndex)
    {
        string? clone = GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME ? MiravuntReelGameScript.Instance?.CloneSymbol?.Name : null;
        foreach (BaseSymbolScript symbol in mSymbolStrip)
        {
            string name = symbol.GameObject.Name;
            if (name.Contains(MiravuntConfiguration.BONUS_SCATTER.Name, StringComparison.Ordinal) && symbol.GetComponent<SpriteScript>() is { } sprite)
            {
                sprite.TextureName = MiravuntAtlasArt.Scatter + (mReelNr + 1);
                sprite.Apply();
            }
            if (clone is not null && name.Contains(clone, StringComparison.Ordinal) && symbol is MiravuntSymbolScript cloneSymbol)
            {
                cloneSymbol.ShowMark(true);
            }
        }
        base.PosSymbols(startIndex);
    }

    protected override IEnumerator RollingCoR()
    {
        Transform.LocalPosition = RollStart;
        mTransAniScript!.MoveDistance = new Vector3(0, -mStripHeight, 0);
        while (Transform.LocalPosition.Y - mTransAniScript.MoveTo.Y > AdjustStopSnd * SymbolHeight)
        {
            if (!mTransAniScript.IsMovingFlag)
            {
                yield break;
            }
            yield return null;
        }
        MiravuntReelGameScript? game = MiravuntReelGameScript.Instance;
        if (mQuickStopFlag)
        {
            SoundsScript.Stop(game?.ReelSoundName ?? "");
        }
        else
        {
            onNormalStop(game);
        }
        while (mTransAniScript.IsMovingFlag)
        {
            yield return null;
        }
        if (!mQuickStopFlag && mReelNr == 2 && game is { HasTeaser: true })
        {
            game.ShowTeaserReelFrame(false);
        }
    }

    private void onNormalStop(MiravuntReelGameScript? game)
    {
        msDisableQuickStopFlag = true;
        if (++reelStopCount == 3)
        {
            SoundsScript.Stop(game?.ReelSoundName ?? "");
            reelStopCount = 0;
        }
        SoundsScript.Play(MiravuntSounds.ReelStop, true, false, 0);
        if (mReelNr == 1 && game is { HasTeaser: true })
        {
            SoundsScript.Stop(game.ReelSoundName);
            if (GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME)
            {
                SoundsScript.Stop(MiravuntSounds.FreeGameLoop);
            }
            SoundsScript.Play(MiravuntSounds.Teaser);
            game.ShowTeaserReelFrame(true);
        }
    }
}
