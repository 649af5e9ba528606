using SlotKiosk.Engine;

namespace tazmet;

public sealed partial class Tazmet
{
    /// <summary>The intro screen over the game at its start; it slides away once the intro sound has ended.</summary>
    public GameObject? introScreen;

    /// <summary>0 idle; from 1 down to 0 while the intro screen slides away.</summary>
    public float introSlideTime;

    public bool IntroShown => introScreen?.ActiveSelf == true;

    /// <summary>The intro screen waits for its sound to end, then slides up by the screen's height in a second.</summary>
    private void UpdateIntro(float step)
    {
        if (IntroShown && introSlideTime == 0 && !Plays(SoundPlayer.eSounds.Intro))
        {
            introSlideTime = 1;
        }
        if (introSlideTime != 0)
        {
            updateIntroSlide(step);
        }
    }

    public void updateIntroSlide(float step)
    {
        if (introScreen == null)
        {
            introSlideTime = 0;
            return;
        }
        introSlideTime -= step;
        if (introSlideTime <= 0)
        {
            introSlideTime = 0;
            introScreen.SetActive(false);
            Log("Tazmet intro over");
            return;
        }
        introScreen.Transform.LocalPosition = new Vector3(0, Screen.Height * (1 - introSlideTime), introScreen.Transform.LocalPosition.Z);
    }
}
