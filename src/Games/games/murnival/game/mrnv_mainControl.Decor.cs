using SlotKiosk.Engine;

namespace murnival;

/// <summary>
/// The decorations the controller drives: the stones that count the slides of a cascade chain, thrown one by one by
/// the top skeleton; the ivy that grows when a ghost flies away; the bottom skeleton's walk when free games end.
/// </summary>
public sealed partial class mrnv_mainControl
{
    /// <summary>Rest depth and local x of stone numbers 1 to 8, and the depth and target x of their move.</summary>
    private static readonly int[] StoneRestDepth = [10, 9, 8, 7, 6, 5, 4, 3];
    private static readonly float[] StoneRestX = [55, 43, -23, -50, 10, 12, 2, 3];
    private static readonly int[] StoneMoveDepth = [3, 4, 5, 6, 7, 8, 9, 10];
    private static readonly float[] StoneTargetX = [57, 56, 53, 56, 72, 76, 74, 70];

    public const float StoneMoveSeconds = 0.4f;

    /// <summary>Set in the scene.</summary>
    public UISprite? stone0, stone1, stone2, stone10, stone20, stone30, stone40, stone50;
    public UIAtlas? stoneAtlas, stones12350, stones10203040;
    public UISprite? skeleton;
    public GameObject? skeletonBTM;
    public SoundClip? snd_stone, snd_ivy;

    /// <summary>Found when the scene starts.</summary>
    public mrnv_skeletonScript? skeletonScript;
    public mrnv_skeletonBtmScript? skeletonBtmScript;
    public mrnv_ivyScript? ivyConL, ivyConR;

    public bool ivyAnimRunning;

    private UISprite?[] StoneSprites => [stone0, stone1, stone2, stone10, stone20, stone30, stone40, stone50];

    /// <summary>The stone of stone number <paramref name="id"/> (1 to 8), null for any other.</summary>
    private UISprite? Stone(int id) => id is >= 1 and <= 8 ? StoneSprites[id - 1] : null;

    private static mrnv_stoneScript? ScriptOf(UISprite? stone) => stone?.GameObject.GetComponent<mrnv_stoneScript>();

    private void FindDecorations()
    {
        skeletonScript = skeleton?.GameObject.GetComponent<mrnv_skeletonScript>();
        skeletonBtmScript = skeletonBTM?.GetComponent<mrnv_skeletonBtmScript>();
        ivyConL = GameObject.Find("ivyL")?.GetComponent<mrnv_ivyScript>();
        ivyConR = GameObject.Find("ivyR")?.GetComponent<mrnv_ivyScript>();
    }

    /// <summary>The slides of the round the stones show: thrown stones stay lit until the next round starts.</summary>
    private int mStonesThrown;

    public void resetStones()
    {
        mStonesThrown = 0;
        for (int id = 1; id <= 8; id++)
        {
            if (Stone(id) is not { } stone)
            {
                continue;
            }
            stone.Enabled = true;
            stone.Depth = StoneRestDepth[id - 1];
            stone.Transform.LocalPosition = stone.Transform.LocalPosition with { X = StoneRestX[id - 1], Z = id == 8 ? 1 : 0 };
            ScriptOf(stone)?.resetAnim();
        }
    }

    public void animateStones(int id)
    {
        if (Stone(id) is not { } stone)
        {
            return;
        }
        ScriptOf(stone)?.animate();
        stone.Transform.LocalPosition = stone.Transform.LocalPosition with { Z = id == 8 ? -2 : 0 };
        stone.Depth = StoneMoveDepth[id - 1];
        if (id == 8)
        {
            ShowStonesBelowFifty(false);
        }
        Tweens.MoveTo(stone.GameObject, stone.Transform.LocalPosition with { X = StoneTargetX[id - 1] }, new TweenOptions
        {
            Duration = StoneMoveSeconds, Local = true, CallbackTarget = GameObject, OnComplete = nameof(stoneAnimComplete), OnCompleteArgument = id,
        });
    }

    public void stoneAnimComplete(int id)
    {
        if (Stone(id) is not { } stone)
        {
            return;
        }
        LayThrown(stone, id);
        if (id == 8)
        {
            ShowStonesBelowFifty(true);
        }
    }

    private static void LayThrown(UISprite stone, int id)
    {
        stone.Depth = StoneMoveDepth[id - 1];
        stone.Transform.LocalPosition = stone.Transform.LocalPosition with { Z = id <= 3 ? 1 : id <= 7 ? 0 : -2 };
    }

    /// <summary>A restored game's stones as its last round left them: the stones of its slides thrown onto the pile.</summary>
    private void ShowThrownStones(int slides)
    {
        mStonesThrown = slides;
        for (int id = 1; id <= slides; id++)
        {
            if (Stone(id) is not { } stone)
            {
                break;
            }
            ScriptOf(stone)?.showThrown();
            stone.Transform.LocalPosition = stone.Transform.LocalPosition with { X = StoneTargetX[id - 1] };
            LayThrown(stone, id);
        }
    }

    /// <summary>While the fifty flies it is drawn alone in front of the pile: the stones of 1 to 30 step aside.</summary>
    private void ShowStonesBelowFifty(bool shown)
    {
        foreach (UISprite? stone in StoneSprites[..6])
        {
            if (stone != null)
            {
                stone.Enabled = shown;
            }
        }
    }

    /// <summary>The skeleton reads the slide count itself; the argument is kept for the evaluation's call.</summary>
    public void animateSkeleton(int counter)
    {
        skeletonScript?.animate();
        if (slideCounter <= 8)
        {
            FXaudio?.PlayOneShot(snd_stone, mainVolume);
        }
    }

    public void animateIvy()
    {
        if (ivyAnimRunning)
        {
            return;
        }
        ivyConL?.animate();
        ivyConR?.animate();
        FXaudio?.PlayOneShot(snd_ivy, mainVolume);
        ivyAnimRunning = true;
    }

    public void startBtmSkeleton() => skeletonBtmScript?.animate();
}
