/*
 * Draws the textures of the framework test scene in code and builds its chimes, so the scene needs
 * no asset files for them. Textures go through the shared ArtCache under a fixed or name-based
 * key, and their painting code runs only when that key is missing. Chime does not use the cache:
 * each call builds a new clip, in which a second, higher tone joins at half time.
 */
using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;

namespace SlotKiosk.Presentation.Tests.Frontend.FrameworkScene.TestGame;

/// <summary>Painted pictures and synthesised sounds of the framework test scene, made once and cached.</summary>
public static class FrameworkTestArt
{
    public const int SymbolWidth = 180;
    public const int SymbolHeight = 150;

    /// <summary>
    /// Face colours, picked by symbol id; ids beyond the fifth start again from the first.
    /// </summary>
    static readonly Color[] sFaces =
    [
        new(0.85f, 0.2f, 0.25f), new(0.2f, 0.55f, 0.9f), new(0.25f, 0.75f, 0.3f), new(0.95f, 0.75f, 0.15f), new(0.65f, 0.3f, 0.85f),
    ];

    /// <summary>A rounded tile with the symbol's letter; the face colour follows the symbol id.</summary>
    public static Texture2D Symbol(string name, int id) =>
        ArtCache.Shared.GetOrCreate("FrameworkTestSymbol" + name, () => PaintedTexture.Create("FrameworkTestSymbol" + name, SymbolWidth, SymbolHeight, p =>
        {
            // Id 7 gives 7 % 5 = 2, the third colour, and Abs keeps negative ids inside the array.
            // The cache key holds only the name, so the id of the first call for a name decides
            // its colour.
            Color face = sFaces[Math.Abs(id) % sFaces.Length];
            // The margin of 6 leaves room for the outline, 4 wide, to stay inside the texture.
            var tile = new SKRect(6, 6, SymbolWidth - 6, SymbolHeight - 6);
            p.GradientRoundRect(tile, 22, ArtColors.Shade(face, 0.35f), ArtColors.Shade(face, -0.35f));
            p.OutlineRoundRect(tile, 22, Color.White, 4);
            p.Label(name, new SKPoint(SymbolWidth / 2f, SymbolHeight / 2f), SymbolHeight * 0.6f, Color.White, true);
        }));

    public static Texture2D Digits => ArtCache.Shared.GetOrCreate("FrameworkTestDigits",
        () => DigitStrip.Create("FrameworkTestDigits", 40, 64, new Color(1f, 0.85f, 0.2f)));

    public static Texture2D Backdrop => ArtCache.Shared.GetOrCreate("FrameworkTestBackdrop",
        () => PaintedTexture.Create("FrameworkTestBackdrop", 64, 64, p => p.VerticalGradient(new Color(0.1f, 0.05f, 0.25f), new Color(0.02f, 0.02f, 0.08f))));

    public static Texture2D Plain => ArtCache.Shared.GetOrCreate("FrameworkTestPlain",
        () => PaintedTexture.Create("FrameworkTestPlain", 4, 4, p => p.Clear(Color.White)));

    /// <summary>A rising chime of exactly <paramref name="seconds"/>.</summary>
    public static SoundClip Chime(string name, double seconds) =>
        new SoundBuilder(seconds)
            .Tone(0, seconds, 660, Waveform.Sine, 0.3)
            .Tone(seconds / 2, seconds / 2, 990, Waveform.Sine, 0.2)
            .Build(name);
}
