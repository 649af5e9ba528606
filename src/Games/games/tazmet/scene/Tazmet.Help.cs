using static tazmet.SoundPlayer;

namespace tazmet;

public sealed partial class Tazmet
{
    public TazmetHelpScreen? helpScreen;

    /// <summary>The help screen stands or slides: the game's animations and its input wait.</summary>
    public bool HelpShown => helpScreen?.screen.ActiveSelf == true;

    /// <summary>A close asked for while the help slid in: the player already sees it and will not ask again.</summary>
    private bool mCloseOnceShown;

    /// <summary>Opens the help screen with its pay table, or closes it when it stands (once it stands, when it slides in).</summary>
    public void onHelpButton()
    {
        if (HelpShown && helpSlideTime < 0)
        {
            mCloseOnceShown = true;
            return;
        }
        if (helpScreen == null || popupIsVisible || IntroShown || animationState == eAnimationState.Spin
            || morphStage is not (eMorphStage.MorphFinished or eMorphStage.NumMorphStages) || coverFade != -1 || helpSlideTime != 0)
        {
            return;
        }
        Play(eSounds.BetRaise);
        if (HelpShown)
        {
            soundPlayer?.resumeWinningSounds();
            helpSlideTime = 1;
            return;
        }
        soundPlayer?.pauseWinningSounds();
        helpSlideTime = -1;
        helpScreen.Show(this);
        helpScreen.Place(helpSlideTime);
        Log("Tazmet pay table open");
    }

    /// <summary>Moves the help screen by a screen's height per second; a slide out ends with the screen gone.</summary>
    public void updateHelpSlide(float step)
    {
        if (helpScreen == null)
        {
            return;
        }
        if (helpSlideTime < 0)
        {
            helpSlideTime = Math.Min(0, helpSlideTime + step);
            if (helpSlideTime == 0)
            {
                Log("Tazmet pay table shown");
                if (mCloseOnceShown)
                {
                    mCloseOnceShown = false;
                    onHelpButton();
                }
            }
        }
        else if (helpSlideTime > 0)
        {
            helpSlideTime -= step;
            if (helpSlideTime <= 0)
            {
                helpSlideTime = 0;
                helpScreen.Hide();
                // closed by a tap on it, not only by the menu's reels entry
                DandBScript.HideReelsPaytableButton(false);
                Log("Tazmet pay table closed");
                return;
            }
        }
        helpScreen.Place(helpSlideTime);
    }
}
