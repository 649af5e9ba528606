/*
 * Swaps the normal background for a flashing one while the Quasmir symbol lives, and replays two
 * logos on timers. AnimateLightingBackground reports its end through IsQuasmirAnimComplete, which
 * PresentSpinCoR waits on. The logo loop restarts itself as long as mIsQuasmirLogoAnimate, which
 * SendRequest clears, is set; the other logo runs for as long as the script is alive.
 */
namespace SlotKiosk.Games.Quasmir;

/// <summary>The background flash while the Quasmir is on screen and the two logo animations of the reel game script.</summary>
public sealed partial class QuasmirReelGameScript
{
    public const float FlashStepSeconds = 0.2f;
    /// <summary>
    /// Together with the first wait, 30 steps of 0.2 s make the flash last about 6.2 s, unless the
    /// symbol goes sooner.
    /// </summary>
    public const int FlashSteps = 30;
    public const float LogoPauseSeconds = 10;
    public const float VorkanLogoPeriod = 180;

    /// <summary>The frames of the flashing background, walked back and forth.</summary>
    public static readonly int[] FlashSequence = [0, 2, 3, 1];

    public IEnumerator AnimateLightingBackground()
    {
        background?.SetActive(false);
        flashBackground?.SetActive(true);
        SpriteScript? flash = flashBackground?.GetComponent<SpriteScript>();
        int position = 0;
        bool up = true;
        yield return new WaitSeconds(FlashStepSeconds);
        for (int step = 0; step < FlashSteps; step++)
        {
            if (up)
            {
                if (position < FlashSequence.Length - 1)
                {
                    position++;
                }
                else
                {
                    // Turning takes a step of its own, so each end frame is held twice: the frames
                    // run 2, 3, 1, 1, 3, 2, 0, 0 and over again.
                    up = false;
                }
            }
            else if (position > 0)
            {
                position--;
            }
            else
            {
                up = true;
            }
            if (flash is not null)
            {
                flash.FrameNr = FlashSequence[position];
                flash.Apply();
            }
            // Losing the symbol ends the flash early, yet the restoring below still runs, so
            // PresentSpinCoR is released.
            if (!IsAlive(QuasmirSymbolGO))
            {
                break;
            }
            yield return new WaitSeconds(FlashStepSeconds);
        }
        background?.SetActive(true);
        if (flash is not null)
        {
            flash.FrameNr = 0;
        }
        flashBackground?.SetActive(false);
        IsQuasmirAnimComplete = true;
    }

    public IEnumerator QuasmirLogoAnimation()
    {
        mIsQuasmirLogoAnimate = true;
        SpriteFrameAniScript? animation = logo?.GetComponent<SpriteFrameAniScript>();
        SpriteScript? sprite = logo?.GetComponent<SpriteScript>();
        if (animation is null || sprite is null)
        {
            yield break;
        }
        animation.Run();
        while (sprite.FrameNr < sprite.NrOfFrames - 1)
        {
            yield return null;
        }
        animation.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        for (float t = 0; t < LogoPauseSeconds; t += Time.SmoothDeltaTime)
        {
            yield return null;
        }
        if (mIsQuasmirLogoAnimate)
        {
            // Each round is a new routine; the flag is read just once a round, after the
            // ten-second pause.
            StartRoutine(QuasmirLogoAnimation());
        }
        else
        {
            animation.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        }
    }

    private IEnumerator VorkanLogoTimeCoR()
    {
        while (IsAlive(this))
        {
            // Waiting first puts the first run one full period after the start.
            yield return new WaitSeconds(VorkanLogoPeriod);
            vorkanLogo?.GetComponent<SpriteFrameAniScript>()?.Run();
        }
    }
}
