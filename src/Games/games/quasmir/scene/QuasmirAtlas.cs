/*
 * Builds one holder object with a child for the symbols, one for the scene's parts and two for the
 * event figure, and puts the symbol animations on the holder itself. Create has to run before the
 * lookups are of use: they search by object name on each access, cache nothing, and give null when
 * the holder, the child or its atlas component is not found.
 */
using SlotKiosk.Games.Quasmir.Art;
using zyq.server.Quasmir;

namespace SlotKiosk.Games.Quasmir;

/// <summary>
/// The scene's atlases on the object "QuasmirAtlas": the symbols with one frame animation each (symbol + "_0"),
/// the scene's parts, and the two atlases of the Quasmir figure's pictures.
/// </summary>
public static class QuasmirAtlas
{
    public const string ObjectName = "QuasmirAtlas";
    public const string AnimationSuffix = "_0";
    public const float SecondsPerFrame = 0.11f;

    public static GameObject Create(float cell, int lineWidth)
    {
        var obj = new GameObject(ObjectName);
        // Kept inactive until the atlases and animations are complete, then switched on as a
        // whole.
        obj.SetActive(false);
        TexAtlasScript symbols = Framed(new GameObject("Symbols", obj), QuasmirSymbolArt.Create(), _ => QuasmirSymbolArt.Strips.Frames);
        // Parts have differing frame counts; a name without an entry in FrameCounts has a single
        // frame.
        Framed(new GameObject("Parts", obj), QuasmirPartsArt.Create(cell, lineWidth),
            name => QuasmirPartsArt.FrameCounts.TryGetValue(name, out int frames) ? frames : 1);
        Framed(new GameObject("Event0", obj), QuasmirEventArt.Create(0), _ => 1);
        Framed(new GameObject("Event1", obj), QuasmirEventArt.Create(1), _ => 1);
        FrameAniContainerScript animations = obj.AddComponent<FrameAniContainerScript>();
        foreach (ReelSymbol symbol in QuasmirConfiguration.SYMBOLS)
        {
            // The animation takes the symbol's name plus the suffix, so a symbol named "Plum" is
            // played as "Plum_0".
            animations.Animations.Add(SceneAtlas.Animation(symbols, symbol.Name + AnimationSuffix, symbol.Name, QuasmirSymbolArt.Strips.Frames, SecondsPerFrame));
        }
        animations.Apply();
        obj.SetActive(true);
        return obj;
    }

    public static TexAtlasScript? Symbols => Part("Symbols");

    public static TexAtlasScript? Parts => Part("Parts");

    /// <summary>The Quasmir figure's atlas 0 (pictures 0 to 49) or 1 (50 to 60).</summary>
    public static TexAtlasScript? Event(int atlas) => Part("Event" + atlas);

    public static FrameAniContainerScript? Animations => SceneAtlas.AnimationsOf(ObjectName);

    private static TexAtlasScript Framed(GameObject obj, PaintedAtlas art, Func<string, int> frames) =>
        PaintedAtlasEntries.FillFramed(obj.AddComponent<TexAtlasScript>(), art, frames);

    private static TexAtlasScript? Part(string name) =>
        SceneAtlas.Holder(ObjectName)?.Transform.Find(name)?.GameObject.GetComponent<TexAtlasScript>();
}
