using SlotKiosk.Presentation.Services;

namespace SlotKiosk.Games.Quasmir;

/// <summary>
/// One Quasmir reel: rolls down by the column added for the spin, clicks as it nears its stop (silent while the
/// Quasmir is in the picture), and fades the reel-run sound when the fifth reel gets there. Placing its symbols it
/// also brings on the Quasmir: sliding past over the reels, or landing on the first reel for the event.
/// </summary>
public sealed class QuasmirReelScript : RollOverReelScript
{
    public const int ReelCount = 5;
    public const float PassBySlideSeconds = 0.8f;

    /// <summary>Reels that reached their stop window without a quick stop; it carries over a quick-stopped spin.</summary>
    public static int reelStopCount;

    /// <summary>Reels whose spin has ended since the spin began.</summary>
    public static int spinCount;

    /// <summary>The tween that slides the passing Quasmir.</summary>
    public static UITweenPosition? QuasmirTrans;

    static QuasmirReelScript() => StaticResets.Register(() =>
    {
        reelStopCount = 0;
        spinCount = 0;
        QuasmirTrans = null;
    });

    protected override float SymbolHeight => QuasmirReelGameScript.GetSymbolHeight();

    /// <summary>Hurries (or starts) the passing Quasmir's slide; nothing when none passes.</summary>
    public static void SetQuasmirTransDuration(float duration)
    {
        if (EngineObject.IsAlive(QuasmirTrans))
        {
            QuasmirTrans!.Duration = duration;
            QuasmirTrans.PlayForward();
        }
    }

    protected override void PosSymbols(int startIndex)
    {
        float height = SymbolHeight;
        for (int i = startIndex; i < mSymbolStrip.Count; i++)
        {
            BaseSymbolScript symbol = mSymbolStrip[i];
            SpriteScript? sprite = symbol.GetComponent<SpriteScript>();
            float lift = sprite is not null && sprite.Height > 0 && sprite.Height != height ? (height - sprite.Height) * 0.5f : 0;
            symbol.Transform.LocalPosition = new Vector3(0, i * height + lift, 0);
            if (symbol.GetComponent<Renderer>() is { } renderer)
            {
                renderer.Enabled = true;
            }
        }
        QuasmirReelGameScript? game = QuasmirReelGameScript.Instance;
        if (game is null || game.flagSkq)
        {
            return;
        }
        if (game.mQuasmirPassBy > 0)
        {
            PassBy(game);
        }
        else if (game.mQuasmirInMatrix >= 1)
        {
            Arrive(game);
        }
    }

    protected override void EndRolling()
    {
        spinCount++;
        base.EndRolling();
        QuasmirReelGameScript? game = QuasmirReelGameScript.Instance;
        if (spinCount == ReelCount && game is not null && game.mQuasmirPassBy > 0 && IsAlive(game.QuasmirSymbolGO))
        {
            Destroy(game.QuasmirSymbolGO!);
        }
    }

    protected override IEnumerator RollingCoR()
    {
        Transform.LocalPosition = new Vector3(mXpos, RollStartY, 0);
        mTransAniScript!.MoveDistance = new Vector3(0, -mStripHeight, 0);
        bool inStopWindow = false;
        while (mTransAniScript.IsMovingFlag)
        {
            if (mQuickStopFlag)
            {
                SoundsScript.Stop(QuasmirReelGameScript.GetReelSoundName());
            }
            else if (!inStopWindow && Transform.LocalPosition.Y - mTransAniScript.MoveTo.Y <= AdjustStopSnd * SymbolHeight)
            {
                inStopWindow = true;
                ReachStopWindow();
            }
            yield return null;
        }
    }

    private static void ReachStopWindow()
    {
        msDisableQuickStopFlag = true;
        QuasmirReelGameScript? game = QuasmirReelGameScript.Instance;
        if (game?.mQuasmirInMatrix != 1)
        {
            SoundsScript.Play(QuasmirSounds.ReelStop, true, false, 0);
        }
        if (++reelStopCount < ReelCount)
        {
            return;
        }
        if (game is not null && game.mQuasmirPassBy > 0 && IsAlive(game.QuasmirSymbolGO))
        {
            Destroy(game.QuasmirSymbolGO!);
        }
        for (int n = 1; n <= QuasmirSounds.ReelRuns; n++)
        {
            if (SoundsScript.IsPlaying(QuasmirSounds.ReelRunPrefix + n))
            {
                SoundsScript.Stop(QuasmirSounds.ReelRunPrefix + n, 0.3f);
            }
        }
        reelStopCount = 0;
    }

    /// <summary>The Quasmir slides down across the running reels; the fifth reel's stop removes it.</summary>
    private static void PassBy(QuasmirReelGameScript game)
    {
        spinCount = 0;
        SoundsScript.Play(QuasmirSounds.EventAnimation);
        game.StartRoutine(game.AnimateLightingBackground());
        if (game.quasmirSymbol is null)
        {
            game.flagSkq = true;
            return;
        }
        GameObject symbol = GameObject.Instantiate(game.quasmirSymbol);
        game.QuasmirSymbolGO = symbol;
        QuasmirAnimScript? anim = symbol.GetComponent<QuasmirAnimScript>();
        if (symbol.GetComponent<SpriteScript>() is { } sprite && anim is not null && anim.BgAtlas.Length > 0)
        {
            sprite.TextureAtlas = anim.BgAtlas[0];
            sprite.TextureName = QuasmirAnimScript.PictureName(0);
            sprite.Apply();
        }
        symbol.Transform.Position = QuasmirScene.PassByStart;
        QuasmirTrans = symbol.AddComponent<UITweenPosition>();
        QuasmirTrans.From = QuasmirScene.PassByFrom;
        QuasmirTrans.To = QuasmirScene.PassByTo;
        QuasmirTrans.Method = UITweenMethod.Linear;
        SetQuasmirTransDuration(PassBySlideSeconds);
        if (anim is not null)
        {
            anim.Enabled = false;
        }
        game.flagSkq = true;
    }

    /// <summary>The event: the Quasmir lands on the first reel and rides down with it until its animation takes over.</summary>
    private static void Arrive(QuasmirReelGameScript game)
    {
        game.StartRoutine(game.AnimateLightingBackground());
        Transform? firstReel = game.Transform.Find("Reels")?.Find("0") ?? QuasmirReelsScript.Reels.FirstOrDefault()?.Transform;
        if (game.quasmirSymbol is null || firstReel is null)
        {
            game.flagSkq = true;
            return;
        }
        GameObject symbol = GameObject.Instantiate(game.quasmirSymbol);
        symbol.Transform.SetParent(firstReel, keepWorldPose: false);
        symbol.Transform.LocalPosition = game.mIsFirstSpin ? QuasmirScene.EventStartFirstSpin : QuasmirScene.EventStart;
        game.QuasmirSymbolGO = symbol;
        if (symbol.GetComponent<QuasmirAnimScript>() is { } anim)
        {
            anim.Enabled = true;
        }
        game.flagSkq = true;
    }
}
