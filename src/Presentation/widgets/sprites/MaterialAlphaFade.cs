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

    /// <summary>The alpha <paramref name="fromAlpha"/> at once, then each frame towards <paramref name="toAlpha"/>; <paramref name="written"/> sees each colour.</summary>
    public static IEnumerator Run(Material material, float fromAlpha, float toAlpha, float seconds, Action<Color>? written = null)
    {
        int fade = TakeOver(material);
        Color c = material.Color;
        Color from = new(c.R, c.G, c.B, fromAlpha), to = new(c.R, c.G, c.B, toAlpha);
        Write(material, from, written);
        for (float progress = 0; progress < 1;)
        {
            yield return null;
            if (!EngineObject.IsAlive(material) || msFadesBegun.GetOrCreateValue(material).Value != fade)
                yield break;
            progress = seconds > 0 ? progress + Time.DeltaTime / seconds : 1;
            Write(material, Color.Lerp(from, to, Math.Min(1, progress)), written);
        }
    }

    /// <summary>Sets the alpha at once, colour kept, ending a fade of the material that still runs.</summary>
    public static void Set(Material material, float alpha)
    {
        TakeOver(material);
        Color c = material.Color;
        material.Color = new Color(c.R, c.G, c.B, alpha);
    }

    private static int TakeOver(Material material) => ++msFadesBegun.GetOrCreateValue(material).Value;

    private static void Write(Material material, Color colour, Action<Color>? written)
    {
        material.Color = colour;
        written?.Invoke(colour);
    }
}
