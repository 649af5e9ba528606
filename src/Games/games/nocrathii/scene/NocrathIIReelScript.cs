namespace zyq.server.NocrathII;

/// <summary>
/// One NocrathII reel: the strip rolls down by the column added for the spin and sounds once per run, a scatter
/// sound numbered by the Vampire reels so far where it shows a Vampire, and the teaser of the second Vampire reel.
/// </summary>
public sealed class NocrathIIReelScript : RestingReelScript
{
    protected override float SymbolHeight => NocrathIIReelGameScript.GetSymbolHeight();

    private static NocrathIIReelsScript? Set => NocrathIIReelsScript.Instance;

    /// <summary>Every symbol of the strip, the oldest first.</summary>
    public List<NocrathIISymbolScript> GetAllReelSymbols() => [.. mSymbolStrip.OfType<NocrathIISymbolScript>()];

    public List<NocrathIISymbolScript> GetResultSymbols() => Get3Symbols<NocrathIISymbolScript>();

    /// <summary>Stops the scatter stop sounds of every count.</summary>
    public static void StopAllScatterReelStopSounds()
    {
        for (int n = 1; n <= 5; n++)
        {
            if (SoundsScript.IsPlaying(NocrathIISounds.ScatterPrefix + n))
            {
                SoundsScript.Stop(NocrathIISounds.ScatterPrefix + n);
            }
        }
    }

    protected override IEnumerator RollingCoR()
    {
        Transform.LocalPosition = new Vector3(mXpos, RollStartY, 0);
        mTransAniScript!.MoveDistance = new Vector3(0, -mStripHeight, 0);
        while (true)
        {
            if (!mTransAniScript.IsMovingFlag)
            {
                SoundAfterQuickStop();
                yield break;
            }
            if (!mQuickStopFlag && Transform.LocalPosition.Y - mTransAniScript.MoveTo.Y <= AdjustStopSnd * SymbolHeight)
            {
                break;
            }
            yield return null;
        }
        NocrathIIReelsScript set = Set!;
        set.ReelStopCount++;
        msDisableQuickStopFlag = true;
        if (VampiresOnStoppingReel(set.ReelStopCount) >= 1)
        {
            PlayScatterStopSounds(set);
        }
        else
        {
            SoundsScript.Play(NocrathIISounds.WheelStop);
        }
        if (set.ReelStopCount == 5)
        {
            set.vampireCount = 0;
        }
        PlayTeaser(set.ReelStopCount);
        while (mTransAniScript.IsMovingFlag)
        {
            yield return null;
        }
        if (set.ReelStopCount >= 5)
        {
            set.ReelStopCount = 0;
        }
    }

    /// <summary>A quick-stopped reel sounds once it is at rest.</summary>
    private void SoundAfterQuickStop()
    {
        if (!mQuickStopFlag || Set is not { } set || Transform.LocalPosition.Y - mTransAniScript!.MoveTo.Y > AdjustStopSnd * SymbolHeight)
        {
            return;
        }
        set.ReelStopCount++;
        if (set.ReelStopCount > 5)
        {
            return;
        }
        if (VampiresOnStoppingReel(set.ReelStopCount) >= 1)
        {
            PlayScatterStopSounds(set);
            if (set.ReelStopCount >= 5)
            {
                set.vampireCount = 0;
            }
        }
        else
        {
            SoundsScript.Play(NocrathIISounds.WheelStop);
        }
    }

    /// <summary>The Vampires in the window of the reel that stops as number <paramref name="stopCount"/>.</summary>
    private static int VampiresOnStoppingReel(int stopCount) =>
        NocrathIIReelGameScript.Instance is { } game && game.NocrathCountInReel.TryGetValue(stopCount - 1, out int count) ? count : 0;

    private static void PlayScatterStopSounds(NocrathIIReelsScript set)
    {
        set.vampireCount++;
        bool possible = NocrathIIReelGameScript.Instance?.IsFreeGamePossible ?? false;
        SoundsScript.Play(set.ReelStopCount <= 3 || possible ? NocrathIISounds.ScatterPrefix + set.vampireCount : NocrathIISounds.WheelStop);
    }

    private static void PlayTeaser(int stopCount)
    {
        int expansion = NocrathIIReelGameScript.Instance?.ReelExpansionCol ?? -1;
        string? teaser = (expansion, stopCount) switch
        {
            (2, 2) => NocrathIISounds.Teaser2,
            (3, 3) => NocrathIISounds.Teaser3,
            (4, 4) => NocrathIISounds.Teaser4,
            _ => null,
        };
        if (teaser != null)
        {
            SoundsScript.Play(teaser);
        }
    }
}
