using SlotKiosk.Engine;

namespace murnival;

/// <summary>A firework burst at a random place on the screen that, once started, bursts again and again elsewhere.</summary>
public sealed class mrnv_fireworksElement : Behaviour
{
    /// <summary>Pixels kept free along the screen's edges.</summary>
    public const int Margin = 80;

    public bool reanimate = true;

    /// <summary>Start delay in tenths of a second; set in the template.</summary>
    public int timeOffset;

    private UISpriteAnimationMRNV animScript = null!;
    private UISprite sprite = null!;

    protected override void OnCreate()
    {
        animScript = GetComponent<UISpriteAnimationMRNV>()!;
        sprite = GetComponent<UISprite>()!;
    }

    protected override void OnStart() => randomizePosition();

    /// <summary>
    /// A random place with the margin kept free, in the toolkit's pixels (the scene's UI root scales the screen to
    /// them), so that the burst lands on the screen whatever its resolution.
    /// </summary>
    public void randomizePosition()
    {
        float pixels = GameObject.GetComponentInParent<UIRoot>()?.PixelSizeAdjustment ?? 1;
        int halfWidth = (int)(Screen.Width * pixels) / 2, halfHeight = (int)(Screen.Height * pixels) / 2;
        int x = RandomNumbers.Range(Margin - halfWidth, halfWidth - Margin);
        int y = RandomNumbers.Range(Margin - halfHeight, halfHeight - Margin);
        Transform.LocalPosition = new Vector3(x, y, 0);
        animScript.Enabled = true;
    }

    public IEnumerator<object?> animate()
    {
        animScript.Enabled = true;
        yield return new WaitSeconds(timeOffset * 0.1f);
        animScript.RebuildSpriteList();
        animScript.mIndex = 0;
        animScript.mSliding = false;
        sprite.Enabled = true;
        animScript.mPlay = true;
    }

    public void stop(string mode)
    {
        sprite.Enabled = false;
        animScript.mSliding = false;
        animScript.mPlay = false;
        animScript.RebuildSpriteList();
        sprite.MakePixelPerfect();
        if (reanimate)
        {
            randomizePosition();
            StartRoutine(animate());
        }
        else
        {
            animScript.Enabled = false;
        }
    }
}
