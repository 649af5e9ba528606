using SlotKiosk.Engine;

namespace murnival;

/// <summary>
/// Draws the winning patterns one after another over the reels, each with the next of ten rising pattern sounds;
/// the controller starts the sounds over at each evaluation step.
/// </summary>
public sealed class mrnv_lineDisplayScript : Behaviour
{
    /// <summary>The drawings of patterns 1 to 10.</summary>
    public GameObject?[] combo = new GameObject?[10];
    public SoundClip?[] snd_winLine = new SoundClip?[10];
    public int soundCounter;

    private mrnv_mainControl? mainCon;
    private SoundSource? FXaudioWin;

    /// <summary>At the scene's start: "main" and the sources come alive with it.</summary>
    protected override void OnStart()
    {
        mainCon = GameObject.Find("main")?.GetComponent<mrnv_mainControl>();
        FXaudioWin = GameObject.Find("FXaudioWin")?.GetComponent<SoundSource>();
    }

    public void displayCombo(int num, int amt)
    {
        if (num is >= 1 and <= 10)
        {
            combo[num - 1]?.SendMessage("showCombo", amt);
        }
        playComboSound();
    }

    public void hideAll()
    {
        foreach (GameObject? drawing in combo)
        {
            drawing?.SendMessage("hide");
        }
    }

    public void playComboSound()
    {
        FXaudioWin?.Stop();
        if (soundCounter is >= 0 and <= 9)
        {
            FXaudioWin?.PlayOneShot(snd_winLine[soundCounter], mainCon?.mainVolume ?? 1);
        }
        soundCounter = soundCounter >= 9 ? 0 : soundCounter + 1;
    }

    /// <summary>The patterns drawn now, numbered 1 to 10.</summary>
    public IEnumerable<int> Shown => Enumerable.Range(1, 10).Where(num => combo[num - 1]?.GetComponent<mrnv_comboLineScript>()?.IsShown == true);
}
