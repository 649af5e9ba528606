using SlotKiosk.Games.Tessivar.Art;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tessivar;

/// <summary>
/// The jackpot wheel of a streak of six or more: the wheel for the stake, the label of the jackpot played for, and
/// the needle that turns to the drawn sector; a jackpot win hands over to the jackpot banner, a double bet sounds.
/// </summary>
public sealed class TessivarJackpotScript : TessivarScreenScript
{
    public const int BRONZE_STREAK = 6, SILVER_STREAK = 7, GOLD_STREAK = 8, PEARL_STREAK = 9;
    public const float SilentLandingSeconds = 1;

    /// <summary>True from the wheel's opening until it has faded out.</summary>
    public static bool isJackpotVisible;

    public TessivarRotateJackpotNeedle? neelde;
    public SpriteScript? wheel;
    public SpriteScript? jackpotType;
    public GameObject? jackpotBannerTemplate;

    static TessivarJackpotScript() => StaticResets.Register(() => isJackpotVisible = false);

    /// <summary>The drawn sector n: the jackpot is won when n is at most the stake's tenth.</summary>
    public static int DrawnNumber => (int)TessivarReelGameScript.ResultNumber(TessivarReelGameScript.JackpotNumberKey);

    public static bool IsJackpotDrawn(int n, int stake) => n <= stake / 10;

    public void ShowJackpotScreen(bool showFlag)
    {
        if (!showFlag)
        {
            FadeOut();
            return;
        }
        if (wheel is not null)
        {
            wheel.FrameNr = GetWager() / 10 - 1;
            wheel.Apply();
        }
        if (jackpotType is not null)
        {
            jackpotType.TextureName = TessivarTextures.JackpotLabelOf(TessivarReelGameScript.StreakCount);
            jackpotType.Apply();
        }
        isJackpotVisible = true;
        FadeIn();
    }

    public void OnWheelStop()
    {
        int n = DrawnNumber;
        string sound = TessivarReelGameScript.StreakCount >= BRONZE_STREAK && !IsJackpotDrawn(n, GetWager()) ? TessivarSounds.DoubleBet : "";
        StartRoutine(SoundCor(sound));
    }

    /// <summary>Waits the landing sound (a second without one), fades out and opens the banner on a jackpot.</summary>
    public System.Collections.IEnumerator SoundCor(string sndName)
    {
        float length = SoundsScript.GetClipLength(sndName);
        SoundsScript.Play(sndName);
        yield return new WaitSeconds(length > 0 ? length : SilentLandingSeconds);
        ShowJackpotScreen(false);
        if (IsJackpotDrawn(DrawnNumber, GetWager()) && jackpotBannerTemplate is not null)
        {
            GameObject.Instantiate(jackpotBannerTemplate);
        }
    }

    protected override void OnFadeInComplete() => neelde?.StartJackpotWheelRotation();

    protected override void OnFadeOutComplete()
    {
        base.OnFadeOutComplete();
        isJackpotVisible = false;
    }
}
