/*
 * Switches a lamp's light together with its clips, starting dark. On and Off both stop a pending
 * off routine first, so the latest call decides how the lamp ends up.
 */
namespace SlotKiosk.Games.Oberquint;

/// <summary>One lamp of the re-win circle: its light and its two clips drive the lamp's glow.</summary>
public sealed class LampScript : Behaviour
{
    public const string OnClip = "LampOn Animation";
    public const string OffClip = "LampOff Animation";

    private Routine? mOffRoutine;

    public bool IsLit => GetComponent<Light>() is { } light && light.Enabled;

    protected override void OnStart() => setLight(false);

    public void On()
    {
        // Without this, an earlier Off would still finish and darken the lamp just lit.
        StopRoutine(mOffRoutine);
        mOffRoutine = null;
        Animation? animation = GetComponent<Animation>();
        animation?.Stop();
        animation?.Play(OnClip);
        setLight(true);
    }

    /// <summary>A short flash, then dark.</summary>
    public void Off()
    {
        StopRoutine(mOffRoutine);
        mOffRoutine = StartRoutine(offCoR());
    }

    private IEnumerator offCoR()
    {
        setLight(true);
        Animation? animation = GetComponent<Animation>();
        animation?.Play(OffClip);
        // Waits frame by frame while the clip plays; a lamp without an Animation skips the wait
        // and goes dark at once.
        while (animation is not null && animation.IsPlayingClip(OffClip))
        {
            yield return null;
        }
        setLight(false);
        mOffRoutine = null;
    }

    private void setLight(bool on)
    {
        if (GetComponent<Light>() is { } light)
        {
            light.Enabled = on;
        }
    }
}
