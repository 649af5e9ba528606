using zyq.server.Saltamor;

namespace SaltamorFrontend;

/// <summary>
/// One Saltamor reel: the strip rolls down by the column added for the spin; at its stop point it sounds its stop,
/// a Bull of a possible trigger ("SLQT" 1 to 3) or the teaser at the fourth stop after two Bulls, and from then on
/// no quick stop is taken. The strip is trimmed to five symbols after the roll.
/// </summary>
public sealed class SaltamorReelScript : RestingReelScript
{
    public static int reelStopCount;
    public static byte scatterByte;
    public static bool playTeaser;

    protected override float SymbolHeight => SaltamorReelGameScript.GetSymbolHeight();

    /// <summary>
    /// Every spin counts its stop points from nought: a stop point missed in one long frame must not shift the Bull
    /// and teaser sounds of later spins.
    /// </summary>
    public static void StartSpin()
    {
        reelStopCount = 0;
        scatterByte = SaltamorConstants.FIRST_SCATTER;
        playTeaser = false;
    }

    /// <summary>The visible symbols top to bottom; before the first roll they stand two below the strip's top.</summary>
    public override List<BaseSymbolScript> Get3Symbols() => FirstRollOver ? Get3Symbols(3) : base.Get3Symbols();

    public override List<MT> Get3Symbols<MT>() => FirstRollOver ? Get3Symbols<MT>(3) : base.Get3Symbols<MT>();

    public List<SaltamorSymbolScript> GetResultSymbols() => Get3Symbols<SaltamorSymbolScript>();

    public bool ContainsScatter() => GetResultSymbols().Any(s => s.IsBull);

    /// <summary>1, 2 or 3 for the first, second and third Bull of a possible trigger; 0 otherwise.</summary>
    public int GetScatterSndNr()
    {
        if (scatterByte == SaltamorConstants.FIRST_SCATTER && reelStopCount == 1)
        {
            scatterByte = SaltamorConstants.SECOND_SCATTER;
            return 1;
        }
        if (scatterByte == SaltamorConstants.SECOND_SCATTER && reelStopCount == 3)
        {
            scatterByte = SaltamorConstants.THIRD_SCATTER;
            playTeaser = true;
            return 2;
        }
        if (scatterByte == SaltamorConstants.THIRD_SCATTER && reelStopCount == 5)
        {
            scatterByte = SaltamorConstants.PLAYED_ALL_SCATTER;
            return 3;
        }
        return 0;
    }

    /// <summary>New Men, Guitars, Hats, Roses and Bulls take the scene's animations of their kind.</summary>
    protected override void AddedSymbol(Transform symbolObj)
    {
        if (symbolObj.GameObject.GetComponent<SpriteFrameAniScript>() is { } animation
            && symbolObj.GameObject.GetComponent<BaseSymbolScript>() is { } symbol
            && SaltamorReelGameScript.ContainerOf(symbol.SymbolId) is { } container)
        {
            animation.FrameAniContainer = container;
        }
    }

    protected override IEnumerator RollingCoR()
    {
        Transform.LocalPosition = RollStart;
        mTransAniScript!.MoveDistance = new Vector3(0, -mStripHeight, 0);
        bool stopPointPassed = false;
        while (mTransAniScript.IsMovingFlag)
        {
            if (!stopPointPassed && Transform.LocalPosition.Y - mTransAniScript.MoveTo.Y <= AdjustStopSnd * SymbolHeight)
            {
                stopPointPassed = true;
                reachStopPoint();
            }
            yield return null;
        }
    }

    private void reachStopPoint()
    {
        reelStopCount++;
        if (!mQuickStopFlag)
        {
            string sound = SaltamorSounds.ReelStop;
            if (ContainsScatter())
            {
                int n = GetScatterSndNr();
                if (n != 0)
                {
                    sound = SaltamorSounds.ScatterStop + n;
                }
            }
            SoundsScript.Play(sound, true, false, 0);
            if (sound == SaltamorSounds.ReelStop && playTeaser && reelStopCount == 4)
            {
                playTeaser = false;
                SoundsScript.Play(SaltamorSounds.Teaser, true, false, 0);
            }
            msDisableQuickStopFlag = true;
        }
        if (reelStopCount >= SaltamorConstants.COLOUMNS)
        {
            DebugScript.Log("B sound stop " + reelStopCount);
            SoundsScript.Stop(SaltamorReelsScript.SoundName);
            reelStopCount = 0;
        }
    }
}
