/*
 * Builds the shared picture resources of the scene under one object and returns them as a Parts
 * record. Create fills the symbols' atlas, then the man's atlas, whose entries are cut into a grid
 * and sized to one reel cell, and lets container make four alike animation containers. The parent
 * stays inactive until all of this is configured, so the components are not enabled half filled.
 * Each call builds a new set.
 */
using SlotKiosk.Games.Zendralo.Art;

namespace SlotKiosk.Games.Zendralo;

/// <summary>
/// The scene's object "ZendraloAtlas": the symbols' atlas, the man's animation atlas, and the four animation
/// containers the reels use (high symbols, low symbols, single Book, double Book), each with the swelling
/// animation "Start" over a symbol's own strip.
/// </summary>
public static class ZendraloAtlas
{
    public const string ObjectName = "ZendraloAtlas";
    public const string StartAnimation = "Start";
    public const float SecondsPerFrame = 0.12f, ManSecondsPerFrame = 1 / 30f;

    public sealed record Parts(TexAtlasScript Symbols, TexAtlasScript ManAnimation, FrameAniContainerScript Hv, FrameAniContainerScript Lv,
        FrameAniContainerScript SingleBook, FrameAniContainerScript DoubleBook);

    public static Parts Create()
    {
        var obj = new GameObject(ObjectName);
        obj.SetActive(false);
        TexAtlasScript symbols = PaintedAtlasEntries.FillFramed(obj.AddComponent<TexAtlasScript>(), ZendraloAtlasArt.Symbols(), _ => ZendraloAtlasArt.SymbolFrames);
        var manObject = new GameObject("ManAnimationAtlas", obj);
        TexAtlasScript man = PaintedAtlasEntries.Fill(manObject.AddComponent<TexAtlasScript>(), ZendraloAtlasArt.ManAnimation());
        foreach (TexAtlasScript.TexProperties entry in man.Atlas)
        {
            // An entry holds the whole sheet of the man's frames, so it is cut into columns and
            // rows here, and its drawn size is forced to 170 by 170 whatever the painted frame
            // measures. The atlas is applied only after the loop has changed its entries.
            PaintedAtlasEntries.CutGrid(entry, ZendraloAtlasArt.ManColumns, ZendraloAtlasArt.ManRows, ZendraloAtlasArt.ManFrames);
            entry.SpriteSizeEnabledFlag = true;
            entry.SpriteWidth = ZendraloLayout.Cell;
            entry.SpriteHeight = ZendraloLayout.Cell;
        }
        man.Apply();
        Parts parts = new(symbols, man, container(obj, "HvSymbolContainer"), container(obj, "LvSymbolContainer"),
            container(obj, "SingleBookSymbolContainer"), container(obj, "DoubleBookSymbolContainer"));
        obj.SetActive(true);
        return parts;
    }

    /// <summary>
    /// The end frame is inclusive, hence the minus one. The animation is looked up by
    /// StartAnimation, so both sides must use that constant.
    /// </summary>
    private static FrameAniContainerScript container(GameObject parent, string name)
    {
        FrameAniContainerScript animations = new GameObject(name, parent).AddComponent<FrameAniContainerScript>();
        animations.Animations.Add(new FrameAniContainerScript.AniProperties
        {
            Name = StartAnimation,
            NrOfFramesToPlay = 0,
            BeginFrameNr = 0,
            EndFrameNr = ZendraloAtlasArt.SymbolFrames - 1,
            PingPongFrameAniModeFlag = true,
            TimePerFrame = SecondsPerFrame,
        });
        animations.Apply();
        return animations;
    }
}
