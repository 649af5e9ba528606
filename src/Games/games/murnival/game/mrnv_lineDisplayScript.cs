using SlotKiosk.Engine;

namespace murnival;

/// <summary>Draws the winning patterns one after another over the reels, each with a higher pattern sound.</summary>
public sealed class mrnv_lineDisplayScript : Behaviour
{
    public UISprite?[] lines = new UISprite?[10];
    public SoundClip?[] snd_winLine = new SoundClip?[10];
    public int soundCounter;

    private mrnv_mainControl? mainCon;

    protected override void OnCreate() => mainCon = GameObject.Find("main")?.GetComponent<mrnv_mainControl>();

    public void displayCombo(int pattern, int count)
    {
        if (pattern is < 1 or > 10)
        {
            return;
        }
        lines[pattern - 1]?.GameObject.SetActive(true);
        mainCon?.FXaudioWin?.PlayOneShot(snd_winLine[Math.Min(soundCounter, 9)], mainCon.mainVolume);
        soundCounter++;
    }

    public void hideAll()
    {
        foreach (UISprite? line in lines)
        {
            line?.GameObject.SetActive(false);
        }
    }

    /// <summary>The pattern lines shown now, numbered 1 to 10.</summary>
    public IEnumerable<int> Shown => Enumerable.Range(1, 10).Where(pattern => lines[pattern - 1]?.GameObject.ActiveSelf == true);
}
