using System.Runtime.CompilerServices;

namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// Fades a material's alpha from one value to another over seconds of game time, its colour kept, as a routine the
/// caller runs. A material holds one fade at a time: a fade begun later, or an alpha set through <see cref="Set"/>,
/// ends the one running, so two fades of one material never draw it half faded and flickering.
/// </summary>
public static class MaterialAlphaFade
{
    private static readonly ConditionalWeakTable<Material, StrongBox<int>> msFadesBegun = new();

    /// <summary>
    /// The alpha <paramref name="fromAlpha"/> at once, then each frame towards <paramref name="toAlpha"/>;
    /// <paramref name="written"/> sees each colour, <paramref name="ended"/> runs when the fade reached its end (not
    /// when a later fade or set took the material over).
    /// </summary>
    public static IEnumerator Run(Material material, float fromAlpha, float toAlpha, float seconds, Action<Color>? written = null, Action? ended = null)
    {
        int fade = TakeOver(material);
        Color c = material.Color;
        Color from = new(c.R, c.G, c.B, fromAlpha), to = new(c.R, c.G, c.B, toAlpha);
        Write(material, from, written);
        for (float progress = 0; progress < 1;)
        {
            yield return null;
            if (!EngineObject.IsAlive(material) || !Holds(material, fade))
                yield break;
            progress = seconds > 0 ? progress + Time.DeltaTime / seconds : 1;
            Write(material, Color.Lerp(from, to, Math.Min(1, progress)), written);
        }
        ended?.Invoke();
    }

    /// <summary>
    /// Fades the materials side by side, each as <see cref="Run(Material, float, float, float, Action{Color}?, Action?)"/>
    /// does; <paramref name="ended"/> runs once every one of them reached its end.
    /// </summary>
    public static IEnumerator Run(IEnumerable<Material> materials, float fromAlpha, float toAlpha, float seconds, Action? ended = null)
    {
        int reached = 0;
        IEnumerator[] fades = [.. materials.Distinct().Select(m => Run(m, fromAlpha, toAlpha, seconds, ended: () => reached++))];
        while (true)
        {
            bool running = false;
            foreach (IEnumerator fade in fades)
                running |= fade.MoveNext();
            if (!running)
                break;
            yield return null;
        }
        if (reached == fades.Length)
            ended?.Invoke();
    }

    /// <summary>Every drawn part of the tree, inactive ones too, fades side by side (see the materials' <c>Run</c>).</summary>
    public static IEnumerator Run(GameObject tree, float fromAlpha, float toAlpha, float seconds, Action? ended = null) =>
        Run(MaterialsOf(tree), fromAlpha, toAlpha, seconds, ended);

    /// <summary>Sets the alpha at once, colour kept, ending a fade of the material that still runs.</summary>
    public static void Set(Material material, float alpha)
    {
        TakeOver(material);
        Color c = material.Color;
        material.Color = new Color(c.R, c.G, c.B, alpha);
    }

    /// <summary><see cref="Set"/> for every drawn part of the tree, inactive ones too.</summary>
    public static void Set(GameObject tree, float alpha)
    {
        foreach (Material material in MaterialsOf(tree))
            Set(material, alpha);
    }

    /// <summary>The own material of every renderer in the tree, inactive ones too.</summary>
    private static IEnumerable<Material> MaterialsOf(GameObject tree) =>
        tree.GetComponentsInChildren<Renderer>(includeInactive: true).Select(r => r.Material).OfType<Material>();

    /// <summary>
    /// Begins a fade of the material that the caller steps itself (<see cref="FadeInOut"/>'s rate fades): a fade or
    /// set begun later ends it, and it ends one still running. Its number is what <see cref="Holds"/> asks after.
    /// </summary>
    internal static int TakeOver(Material material) => ++msFadesBegun.GetOrCreateValue(material).Value;

    /// <summary>Whether fade <paramref name="fade"/> is still the last one begun on the material.</summary>
    internal static bool Holds(Material material, int fade) => msFadesBegun.GetOrCreateValue(material).Value == fade;

    private static void Write(Material material, Color colour, Action<Color>? written)
    {
        material.Color = colour;
        written?.Invoke(colour);
    }
}
