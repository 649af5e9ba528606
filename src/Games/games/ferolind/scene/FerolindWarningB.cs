/// <summary>The warning banner: fully visible for <see cref="FadeStartTime"/> seconds, then it fades by 0.05 every <see cref="steps"/> seconds and hides itself.</summary>
public sealed class FerolindWarningB : Behaviour
{
    public const float FadeStep = 0.05f;

    public float steps = 0.1f;
    public float FadeStartTime = 2;

    private float counter_time;
    private float alpha = 1;
    /// <summary>
    /// Time left until the next fade step. It starts at 0, so the first fading frame drops below
    /// zero and steps at once.
    /// </summary>
    private float st;
    private bool startFade;

    public float Alpha => alpha;

    public void ShowBanner()
    {
        // Resetting first lets a call during a fade start the full display time again at alpha 1.
        Reset();
        GameObject.SetActive(true);
        ApplyAlpha();
    }

    public void HideBanner()
    {
        Reset();
        GameObject.SetActive(false);
    }

    protected override void OnFrame()
    {
        float dt = Time.DeltaTime;
        // The frame that reaches FadeStartTime only sets the flag; fading begins on the following
        // frame.
        if (!startFade)
        {
            counter_time += dt;
            startFade = counter_time >= FadeStartTime;
        }
        else
        {
            st -= dt;
            // At most one step is taken per frame, and the countdown restarts at the full interval
            // without carrying over the overshoot, so long frames stretch the fade.
            if (st < 0)
            {
                st = steps;
                alpha -= FadeStep;
            }
            if (alpha < 0)
            {
                GameObject.SetActive(false);
                return;
            }
        }
        ApplyAlpha();
    }

    private void Reset()
    {
        st = 0;
        startFade = false;
        counter_time = 0;
        alpha = 1;
    }

    private void ApplyAlpha()
    {
        if (GetComponent<MeshRenderer>() is { SharedMaterial: { } material })
        {
            material.Color = new Color(1, 1, 1, Math.Max(0, alpha));
        }
    }
}
