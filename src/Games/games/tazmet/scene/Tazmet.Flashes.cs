namespace tazmet;

public sealed partial class Tazmet
{
    /// <summary>No legend slot flashes.</summary>
    public const float NoFlash = -1;

    /// <summary>The rung whose names the legend shows; it keeps its last picture from the ladder's top on.</summary>
    public int legendRung;

    /// <summary>Per legend slot the time of its "Transform" flash, or <see cref="NoFlash"/>.</summary>
    public readonly float[] flashOverlayTimes = [NoFlash, NoFlash, NoFlash, NoFlash, NoFlash, NoFlash];

    /// <summary>A triangle from 0 up to 0.3 and back every 0.4 seconds: the time the flashing frames show.</summary>
    public float RahmenFlashTime => rflashTimes <= 1 ? 0.3f * rflashTimes : 0.3f * (2 - rflashTimes);

    public void updateRahmenFlash(float step)
    {
        rflashTimes += 5 * step;
        while (rflashTimes > 2)
        {
            rflashTimes -= 2;
        }
    }

    /// <summary>
    /// Whether the flashing frame of cell (reel, row) is on, and whether as the frame of its whole (wild) reel: the
    /// cells of every winning run over all five reels, in the base game for the whole show, in free games for two passes.
    /// </summary>
    public bool RahmenFlashes(int reel, int row, out bool wholeReel)
    {
        wholeReel = reelIsWild[reel];
        if (animationState != eAnimationState.Evaluate || liniesToShow == null || linie == null
            || (gameMode == eGameMode.Feature && nTimesLiniesShown > 1))
        {
            return false;
        }
        for (int i = 0; i < 10; i++)
        {
            int entry = liniesToShow[i];
            if (entry == TazmetLinie.NoEntry)
            {
                return false;
            }
            if (entry >= 0 && (entry & 0xFFFF) == TazmetLinie.FullRunMask && linie.RowOf(entry >> 16, reel) == row)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The legend: its slots show the rung's symbols, and a morph's change flashes up them to the next rung.</summary>
    public void updateInterfaceSymbols(float step)
    {
        int s = (int)morphState;
        if (morphState is eMorphState.DogToEye or eMorphState.NumMorphStates)
        {
            return;
        }
        if (morphAnimTime != -1)
        {
            float before = morphAnimTime;
            morphAnimTime += step;
            if (before < 1 && morphAnimTime >= 1)
            {
                legendRung = s + 1;
            }
            for (int slot = 0; slot < flashOverlayTimes.Length; slot++)
            {
                float t = Math.Clamp(1.7f * morphAnimTime - 0.4f * slot, 0, 2);
                flashOverlayTimes[slot] = slot <= s && t is > 0 and < 2 ? t : NoFlash;
            }
            if (morphAnimTime >= (s + 1) * 0.2f + 2)
            {
                morphAnimTime = -1;
            }
            return;
        }
        bool pastTurn = tazmetAnimTime > 2.8f && animationState == eAnimationState.Morph && tazmetStartMorphState == morphState;
        legendRung = pastTurn ? s + 1 : s;
        Array.Fill(flashOverlayTimes, NoFlash);
    }
}
