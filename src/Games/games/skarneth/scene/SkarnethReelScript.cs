namespace SlotKiosk.Games.Skarneth;

/// <summary>
/// One Skarneth reel: strip entry i stands 136·i above the reel's base; before the first spin the rows shown are
/// entries 2 to 0, after every spin the reel rests one symbol lower and shows entries 3 to 1. A teaser reel stops
/// with the teaser sound and, as the second teaser reel or later, starts the stretched spin's teaser sound.
/// </summary>
public sealed class SkarnethReelScript : RollOverReelScript
{
    public const int Height = 136;

    /// <summary>How far a volcano sits below its row outside free games (it stands taller than its cell).</summary>
    public const float VolcanoDrop = 24;

    public bool hasTeaser;

    protected override float SymbolHeight => Height;

    private static bool InMainGame => GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME;

    public override List<BaseSymbolScript> Get3Symbols() => Get3Symbols(3);

    public override List<MT> Get3Symbols<MT>() => Get3Symbols<MT>(3);

    /// <summary>Symbol objects carry the plain name of their template, as the scripts recognise volcanoes by it.</summary>
    protected override void AddedSymbol(Transform symbolObj)
    {
        string name = symbolObj.GameObject.Name;
        if (name.EndsWith("(Clone)", StringComparison.Ordinal))
        {
            symbolObj.GameObject.Name = name[..^7];
        }
    }

    protected override IEnumerator RollingCoR()
    {
        Transform.LocalPosition = new Vector3(mXpos, RollStartY, 0);
        mTransAniScript!.MoveDistance = new Vector3(0, -mStripHeight, 0);
        while (mTransAniScript.IsMovingFlag)
        {
            if (!mQuickStopFlag && Transform.LocalPosition.Y - mTransAniScript.MoveTo.Y <= AdjustStopSnd * Height)
            {
                msDisableQuickStopFlag = true;
                SoundsScript.Play(InMainGame && hasTeaser ? SkarnethSounds.TeaserStop : SkarnethSounds.ReelStop, true, false, 0);
                while (mTransAniScript.IsMovingFlag)
                {
                    yield return null;
                }
                break;
            }
            yield return null;
        }
        if (hasTeaser)
        {
            SkarnethReelsScript.teaserCount += 1;
            hasTeaser = false;
            if (!mQuickStopFlag && SkarnethReelsScript.teaserCount >= 2)
            {
                playTeaserSound();
            }
        }
    }

    /// <summary>The sound of the stretched spin still to come, by which reel reached the second teaser.</summary>
    private void playTeaserSound()
    {
        string? sound = GameObject.Name switch
        {
            "1" => SkarnethSounds.TeaserLong,
            "2" when !SkarnethReelsScript.hasPlayedTeaserSound => SkarnethSounds.TeaserMid,
            "3" when !SkarnethReelsScript.hasPlayedTeaserSound => SkarnethSounds.TeaserShort,
            _ => null,
        };
        if (sound is not null)
        {
            SkarnethReelsScript.hasPlayedTeaserSound = true;
            SoundsScript.Play(SoundsScript.GetSndNr(sound));
        }
    }

    protected override void PosSymbols(int startIndex)
    {
        for (int i = startIndex; i < mSymbolStrip.Count; i++)
        {
            BaseSymbolScript symbol = mSymbolStrip[i];
            symbol.Transform.LocalPosition = new Vector3(0, Height * i, 0);
            if (symbol.GameObject.Name.Contains("VOLCANO", StringComparison.Ordinal)
                && GlobalGameState.CurState != GlobalGameState.Type.GS_FREEGAME)
            {
                symbol.Transform.Position += new Vector3(0, -VolcanoDrop, -0.1f);
            }
            if (symbol.GetComponent<Renderer>() is { } renderer)
            {
                renderer.Enabled = true;
            }
        }
    }
}
