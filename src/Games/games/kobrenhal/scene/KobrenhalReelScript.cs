namespace SlotKiosk.Games.Kobrenhal;

/// <summary>
/// One Kobrenhal reel. Its strip keeps four symbols at rest, the three shown at local heights 0, 136 and 272 and
/// the one above; a spin stacks the new column on top, rolls down by its height and drops what scrolled out.
/// Near its stop it plays a stop sound that counts the wild and teaser reels of the spin.
/// </summary>
public sealed class KobrenhalReelScript : BaseReelScript
{
    public const int RestingStripLength = 4;
    public const string CopySuffix = "(Clone)";

    /// <summary>The tease sound was played in this spin; the play routine clears it with every spin it sends.</summary>
    public static bool Flag;

    /// <summary>Wild reels that reached their stop point in this spin.</summary>
    public static int reelwildstop;

    /// <summary>Finished reel runs, across spins, back to 0 when it reaches 4.</summary>
    public static int RollingCorCount;

    static KobrenhalReelScript() => StaticResets.Register(() =>
    {
        Flag = false;
        reelwildstop = 0;
        RollingCorCount = 0;
    });

    protected override float SymbolHeight => KobrenhalScene.Cell;

    /// <summary>The opening column may carry padding below the window: only the shown rows and the one above stay.</summary>
    public override void InitReel(List<ReelSymbol?> symbolsList, int reelNr)
    {
        base.InitReel(symbolsList, reelNr);
        DropRolledOut(mSymbolStrip.Count - RestingStripLength);
    }

    protected override void EndRolling()
    {
        DropRolledOut(mNrOfSymbols);
        Transform.LocalPosition = new Vector3(mXpos, mYpos, 0);
        reelwildstop = 0;
    }

    /// <summary>An added copy carries its template's bare name; a name without the copy suffix stays as it is.</summary>
    protected override void AddedSymbol(Transform symbolObj)
    {
        string name = symbolObj.GameObject.Name;
        if (name.EndsWith(CopySuffix, StringComparison.Ordinal))
        {
            symbolObj.GameObject.Name = name[..^CopySuffix.Length];
        }
    }

    protected override IEnumerator RollingCoR()
    {
        Transform.LocalPosition = new Vector3(mXpos, mYpos, 0);
        mTransAniScript!.MoveDistance = new Vector3(0, -mStripHeight, 0);
        bool stopPointReached = false;
        while (mTransAniScript.IsMovingFlag)
        {
            if (!stopPointReached && !mQuickStopFlag && Transform.LocalPosition.Y - mTransAniScript.MoveTo.Y <= AdjustStopSnd * SymbolHeight)
            {
                stopPointReached = true;
                msDisableQuickStopFlag = true;
                playStopSound();
            }
            yield return null;
        }
        RollingCorCount += 1;
        if (RollingCorCount == 4)
        {
            RollingCorCount = 0;
            if (KobrenhalReelsScript.getTeaserCounter() > 0 && !Flag)
            {
                Flag = true;
                SoundsScript.Play(SoundsScript.GetSndNr(KobrenhalSounds.Tease));
            }
        }
    }

    private void playStopSound()
    {
        string name = GameObject.Name;
        bool teaser = KobrenhalReelsScript.teasersArray.ContainsKey(name);
        bool wild = KobrenhalReelsScript.columnReel.ContainsKey(name);
        if (int.TryParse(name, out int index) && index is >= 0 and <= 4 && KobrenhalReelsScript.wildArray[index])
        {
            reelwildstop += 1;
        }
        bool wildSound = name switch
        {
            "0" or "1" or "2" => teaser || wild,
            "3" => teaser || wild && KobrenhalReelsScript.teaserReels >= 1,
            "4" => teaser || wild && KobrenhalReelsScript.teaserReels >= 2,
            _ => false,
        };
        if (wildSound)
        {
            SoundsScript.Play(SoundsScript.GetSndNr(KobrenhalSounds.WildStopPrefix + reelwildstop));
            KobrenhalReelsScript.teaserReels += 1;
        }
        else if (name is "0" or "1" or "2" or "3" or "4")
        {
            SoundsScript.Play(SoundsScript.GetSndNr(KobrenhalSounds.ReelStop));
        }
    }
}
