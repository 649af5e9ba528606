namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// Fades the opacity of single materials towards a target at a rate, run by the registered instance. A material
/// runs one fade at a time, this kind or a <see cref="MaterialAlphaFade"/>: a new fade of it ends the one before, so
/// a fade out followed by a fade in ends opaque.
/// </summary>
public sealed class FadeInOut : Behaviour
{
    private static FadeInOut? msSingleton;

    static FadeInOut() => StaticResets.Register(() => msSingleton = null);

    /// <summary>
    /// Starts fading <paramref name="material"/> to opacity <paramref name="alpha"/> at
    /// <paramref name="speedInSeconds"/> opacity units per second of game time (a rate, despite its name);
    /// returns the opacity at the call. The first step runs within the call; a fade of the material still running ends.
    /// </summary>
    public static float Fade(Material material, float speedInSeconds, float alpha)
    {
        var fade = new FadeParameters
        {
            alpha = material.GetColor(Material.ColorProperty).A,
            targetAlpha = alpha,
            waitTime = speedInSeconds,
            thisMaterial = material,
            col = new Color(1, 1, 1, alpha),
        };
        float atCall = fade.alpha;
        if (msSingleton is not null && IsAlive(msSingleton))
            msSingleton.Run(fade);
        return atCall;
    }

    private void Run(FadeParameters fade) => StartRoutine(FadeCoR(fade, MaterialAlphaFade.TakeOver(fade.thisMaterial!)));

    protected override void OnCreate()
    {
        if (msSingleton is null || !IsAlive(msSingleton))
            msSingleton = this;
    }

    protected override void OnDestroying()
    {
        if (ReferenceEquals(msSingleton, this))
            msSingleton = null;
    }

    private static IEnumerator FadeCoR(FadeParameters fade, int number)
    {
        Material material = fade.thisMaterial!;
        while (IsAlive(material) && MaterialAlphaFade.Holds(material, number) && material.GetColor(Material.ColorProperty).A != fade.targetAlpha)
        {
            fade.alpha = Maths.MoveTowards(fade.alpha, fade.targetAlpha, Time.DeltaTime * fade.waitTime);
            fade.col = new Color(1, 1, 1, fade.alpha);
            material.SetColor(Material.ColorProperty, fade.col);
            yield return null;
        }
    }

    /// <summary>The state of one fade.</summary>
    public sealed class FadeParameters
    {
        public float alpha = 1;
        public float targetAlpha = 1;
        public float waitTime;
        public Material? thisMaterial;
        public Color col = Color.White;
        public bool isDone;
    }
}
