using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tessivar;

/// <summary>The end banner of a free-game series: the total won, with a short or a long closing sound.</summary>
public sealed class TessivarFreeGameEndBannerScript : TessivarScreenScript
{
    public const int LongFrom = 110;

    /// <summary>Cleared when the banner has faded out; the game script waits on it.</summary>
    public static bool isBannerVisible = true;

    public SpriteDigitsScript? totalPunkte;

    static TessivarFreeGameEndBannerScript() => StaticResets.Register(() => isBannerVisible = true);

    /// <summary>The closing sound of a series that won <paramref name="total"/> at that stake.</summary>
    public static string ClosingSoundOf(long total, int stake) =>
        total < (long)stake * LongFrom ? TessivarSounds.FreeOutShort : TessivarSounds.FreeOutLong;

    public void ShowBannerScreen(bool showFlag)
    {
        if (!showFlag)
        {
            FadeOut();
            return;
        }
        long total = DandBScript.WinningDigits?.Value ?? 0;
        totalPunkte?.SetValue(total, false);
        isBannerVisible = true;
        FadeIn();
        StartRoutine(PlaySoundCor(ClosingSoundOf(total, GetWager())));
    }

    protected override void OnStart()
    {
        SoundsScript.Stop(TessivarSounds.FreeGameLoop);
        ShowBannerScreen(true);
    }

    protected override void OnSoundFinish(string soundName) => ShowBannerScreen(false);

    protected override void OnFadeOutComplete()
    {
        base.OnFadeOutComplete();
        TessivarReelsScript.StopWildAnimation();
        isBannerVisible = false;
    }
}
