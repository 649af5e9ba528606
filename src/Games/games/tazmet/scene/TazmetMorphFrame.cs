namespace tazmet;

/// <summary>
/// When the active Tazmet's piece animation lets the cells morph: at its morph frame or any later one, once per
/// step, so a frame step that jumps over the exact number cannot leave the morph waiting forever.
/// </summary>
public sealed class TazmetMorphFrame
{
    public const int MorphFrame = 51;

    /// <summary>At the top rung the pieces morph sooner.</summary>
    public const int TopMorphFrame = 35;

    private bool fired;

    public static int For(Tazmet.eMorphState rung) => rung == Tazmet.eMorphState.DogToEye ? TopMorphFrame : MorphFrame;

    /// <summary>A new step begins: its morph may fire again.</summary>
    public void Rearm() => fired = false;

    /// <summary>True on the first frame of this step at or past the morph frame.</summary>
    public bool Fires(int frame, Tazmet.eMorphState rung)
    {
        if (fired || frame < For(rung))
        {
            return false;
        }
        fired = true;
        return true;
    }
}
