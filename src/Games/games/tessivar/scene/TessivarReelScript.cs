namespace SlotKiosk.Games.Tessivar;

/// <summary>
/// One Tessivar cell: a reel of one visible symbol on its row's layer. A held cell stays still and keeps its
/// picture; a rolling cell sounds its diagonal's stop once per spin, counts a Pearl as it stops and, from the
/// fourth Pearl on, plays the teaser of its diagonal.
/// </summary>
public sealed class TessivarReelScript : BaseReelScript
{
    public const float ReleasedSpringSeconds = 0.45f;

    /// <summary>One bit per stop-sound group (diagonal) heard in this spin.</summary>
    public static byte reelStopSndByte;

    /// <summary>Pearls counted at the cells' stops of this spin.</summary>
    public static int pearlCount;

    public bool isReelFreezed;

    static TessivarReelScript() => StaticResets.Register(() =>
    {
        reelStopSndByte = 0;
        pearlCount = 0;
    });

    public bool FirstRollOver => !mFirstSpinFlag;

    public int ReelID => mReelNr;

    /// <summary>Holds the cell or releases it (a released cell springs again as it stops).</summary>
    public bool IsFreezed
    {
        get => isReelFreezed;
        set
        {
            isReelFreezed = value;
            if (!value && IsAlive(mTransAniScript))
            {
                mTransAniScript!.SpringDuration = ReleasedSpringSeconds;
            }
        }
    }

    protected override float SymbolHeight => TessivarScene.Layout.Cell;

    /// <summary>The visible symbol: the strip's second-highest.</summary>
    public List<TessivarSymbolScript> GetResultSymbols() =>
        mSymbolStrip.Count >= 2 ? [(TessivarSymbolScript)mSymbolStrip[^2]] : [];

    /// <summary>The stop-sound group of a cell: its diagonal, column + row.</summary>
    public static int GroupOf(int reelID) => reelID / 3 + reelID % 3;

    /// <summary>The teaser sound's number of a cell (1 to 5).</summary>
    public static int GetTeaserSoundNumber(int reelID) => Math.Max(1, GroupOf(reelID) - 1);

    public override void InitReel(List<ReelSymbol?> symbolsList, int reelNr)
    {
        GameObject.SetLayerRecursively(TessivarScene.RowLayer(reelNr % 3));
        base.InitReel(symbolsList, reelNr);
    }

    /// <summary>Draws every symbol of the strip or none.</summary>
    public void ShowSymbols(bool isVisible)
    {
        foreach (BaseSymbolScript symbol in mSymbolStrip)
        {
            if (symbol.GetComponent<Renderer>() is { } renderer)
            {
                renderer.Enabled = isVisible;
            }
        }
    }

    public static void PlayReelStopSound(int reelID)
    {
        byte bit = (byte)(1 << GroupOf(reelID));
        if ((reelStopSndByte & bit) == 0)
        {
            SoundsScript.Play(TessivarSounds.ReelStop, true, false, 0);
        }
        reelStopSndByte |= bit;
    }

    public static void playTeaserSound(int num)
    {
        SoundsScript.Stop(TessivarSounds.ReelRun);
        SoundsScript.Stop(TessivarSounds.RespinShort);
        SoundsScript.Play(TessivarSounds.RespinLong + num);
    }

    public void cheakIfPearl()
    {
        if (GetResultSymbols() is [{ IsPearl: true }])
        {
            pearlCount++;
        }
    }

    protected override void PosSymbols(int startIndex)
    {
        base.PosSymbols(startIndex);
        for (int i = startIndex; i < mSymbolStrip.Count; i++)
        {
            Transform symbol = mSymbolStrip[i].Transform;
            symbol.GameObject.Layer = GameObject.Layer;
            symbol.LocalPosition = new Vector3(0, symbol.LocalPosition.Y, 10);
        }
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME && mReelNr == TessivarReelsScript.CentreCell)
        {
            ShowSymbols(false);
        }
    }

    protected override IEnumerator RollingCoR()
    {
        if (isReelFreezed)
        {
            mTransAniScript!.Stop();
            mTransAniScript.SpringDuration = 0;
            yield break;
        }
        int cell = mReelNr;
        yield return RollStripDown(() =>
        {
            PlayReelStopSound(cell);
            cheakIfPearl();
            if (pearlCount >= 4 && !TessivarReelGameScript.isStreakEnable)
            {
                playTeaserSound(GetTeaserSoundNumber(cell));
            }
        });
    }
}
