using SlotKiosk.Engine;

namespace murnival;

/// <summary>
/// Draws one win pattern over the reels: a frame around each matched symbol, the line's segments between and
/// through the others, and a marker at both ends; while it is drawn the line numbers beside the reels give way.
/// </summary>
public sealed class mrnv_comboLineScript : Behaviour
{
    /// <summary>Segment e runs through reel 4's symbol and g through reel 5's, where no frame stands.</summary>
    private const int SegmentE = 4, SegmentG = 6;

    /// <summary>The frames around the pattern's symbols on reels 1 to 5.</summary>
    public UISprite?[] frame = new UISprite?[5];

    /// <summary>
    /// The line's segments a to h: a from the left marker to the first frame, b, c, d and f between frames, e and g
    /// through the symbols of reels 4 and 5, h from the last frame to the right marker.
    /// </summary>
    public UISprite?[] linePart = new UISprite?[8];

    public UISprite? multiL, multiR;

    private mrnv_mainControl? mainCon;

    protected override void OnStart()
    {
        mainCon = GameObject.Find("main")?.GetComponent<mrnv_mainControl>();
        hide();
    }

    public void showCombo(int para)
    {
        if (para is < 3 or > 5)
        {
            return;
        }
        ShowLineNumbers(false);
        Show(multiL, true);
        Show(multiR, true);
        for (int part = 0; part < linePart.Length; part++)
        {
            Show(linePart[part], part switch
            {
                SegmentE => para == 3,
                SegmentG => para < 5,
                _ => true,
            });
        }
        for (int reel = 0; reel < frame.Length; reel++)
        {
            Show(frame[reel], reel < para);
        }
    }

    public void hide()
    {
        foreach (UISprite? sprite in linePart.Concat(frame).Append(multiL).Append(multiR))
        {
            Show(sprite, false);
        }
        ShowLineNumbers(true);
    }

    /// <summary>Whether anything of the pattern is drawn now.</summary>
    public bool IsShown => multiL?.GameObject.ActiveSelf == true;

    private void ShowLineNumbers(bool on)
    {
        Show(mainCon?.demoLineNumL, on);
        Show(mainCon?.demoLineNumR, on);
    }

    private static void Show(UISprite? sprite, bool on) => sprite?.GameObject.SetActive(on);
}
