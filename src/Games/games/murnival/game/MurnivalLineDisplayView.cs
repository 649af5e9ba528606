/*
 * Prepares every win pattern's drawing in advance, so that showing a line later only means
 * activating ready parts. Build registers the line art, loads its atlas and then makes one object
 * per pattern, with five frames, eight segments and two end markers stored in that object's
 * script. The display script keeps the drawings and their sounds under matching indexes. Positions
 * come from MurnivalComboLineLayout, measured from the reel window's centre.
 */
using SkiaSharp;
using SlotKiosk.Engine;

namespace murnival;

/// <summary>
/// Builds "lineDisplay" over the reel window: one drawing of frames, segments and end markers per win pattern,
/// each on its own object with its <see cref="mrnv_comboLineScript"/>, and the line numbers beside the reels.
/// </summary>
public static class MurnivalLineDisplayView
{
    /// <summary>
    /// Segments lie below the frames because their ends reach under the frame pictures; markers
    /// come last so that they cover the line ends and the resting numbers.
    /// </summary>
    private const int NumbersDepth = 19, SegmentDepth = 20, FrameDepth = 21, MarkerDepth = 22;

    public static mrnv_lineDisplayScript Build(mrnv_mainControl main, GameObject overlay, float windowCentre)
    {
        // Registration comes first, as the next line loads the atlas by its path.
        MurnivalComboLineArt.Register(ResourceRegistry.Current);
        UIAtlas atlas = UIAtlas.Load(MurnivalComboLineArt.AtlasPath)!;
        var lines = new GameObject("lineDisplay", overlay) { Layer = MurnivalScene.ReelLayer };
        // Moving the parent to the window's centre lets the parts below use layout coordinates
        // unchanged.
        lines.Transform.LocalPosition = new Vector3(0, windowCentre, 0);
        main.demoLineNumL = Numbers(lines, atlas, MurnivalComboLineArt.NumbersLeft, right: false);
        main.demoLineNumR = Numbers(lines, atlas, MurnivalComboLineArt.NumbersRight, right: true);
        mrnv_lineDisplayScript display = lines.AddComponent<mrnv_lineDisplayScript>();
        // Patterns count from 1 but the arrays from 0, so pattern 10 fills slot 9.
        for (int pattern = 1; pattern <= MurnivalComboLineLayout.Patterns; pattern++)
        {
            var drawing = new GameObject("combo" + pattern, lines) { Layer = MurnivalScene.ReelLayer };
            mrnv_comboLineScript combo = drawing.AddComponent<mrnv_comboLineScript>();
            for (int reel = 0; reel < 5; reel++)
            {
                combo.frame[reel] = Part(drawing, "frame" + (reel + 1), atlas, MurnivalComboLineArt.FrameName(pattern), FrameDepth,
                    MurnivalComboLineLayout.PatternCell(pattern, reel));
            }
            for (int part = 0; part < MurnivalComboLineLayout.Segments; part++)
            {
                // Segments differ in length and slope, so each picture is placed by the middle of
                // its own box; part 0 becomes linePart_a, part 7 linePart_h.
                SKRect box = MurnivalComboLineArt.SegmentBox(pattern, part);
                combo.linePart[part] = Part(drawing, "linePart_" + (char)('a' + part), atlas, MurnivalComboLineArt.SegmentName(pattern, part),
                    SegmentDepth, new Vector2(box.MidX, box.MidY));
            }
            combo.multiL = Part(drawing, "multiL", atlas, MurnivalComboLineArt.MarkerName(pattern), MarkerDepth, MurnivalComboLineLayout.Number(pattern, false));
            combo.multiR = Part(drawing, "multiR", atlas, MurnivalComboLineArt.MarkerName(pattern), MarkerDepth, MurnivalComboLineLayout.Number(pattern, true));
            display.combo[pattern - 1] = drawing;
            display.snd_winLine[pattern - 1] = MurnivalSounds.Get("snd_winLine" + pattern);
        }
        return display;
    }

    /// <summary>
    /// The rim's x is the same for all patterns, so asking for pattern 1 is enough; its y is
    /// dropped because this one picture is centred on the window.
    /// </summary>
    private static UISprite Numbers(GameObject lines, UIAtlas atlas, string sprite, bool right) =>
        MurnivalScene.Sprite(sprite, lines, atlas, sprite, NumbersDepth,
            new Vector3(MurnivalComboLineLayout.Number(1, right).X, 0, 0));

    /// <summary>Starts hidden, as the drawing's script hides it again when the scene starts.</summary>
    private static UISprite Part(GameObject drawing, string name, UIAtlas atlas, string sprite, int depth, Vector2 at)
    {
        UISprite part = MurnivalScene.Sprite(name, drawing, atlas, sprite, depth, new Vector3(at.X, at.Y, 0));
        // Only the part's object is switched off; the drawing that carries the script stays
        // active.
        part.GameObject.SetActive(false);
        return part;
    }
}
