using SlotKiosk.Engine;

namespace murnival;

/// <summary>
/// Places the effects: the templates and containers of the burst and ghost pools (bursts inside the clipped reel
/// window, so that they fall out of it; ghosts over everything, so that they fly to the screen's corners) and the
/// fireworks that burst while the free-game banner holds.
/// </summary>
public static class MurnivalEffects
{
    public const int Fireworks = 5;

    /// <summary>The ghosts' corners in scene units (the screen reaches ±1 up and down), one per ghost id.</summary>
    private static readonly Vector2[] Corners =
    [
        new(-2, 1.2f), new(2, 1.2f), new(-2, -1.2f), new(2, -1.2f), new(0, 1.3f), new(-2.1f, 0), new(2.1f, 0), new(-1, 1.3f), new(1, 1.3f),
    ];

    public static void Build(mrnv_mainControl main, GameObject root, GameObject reelWindow, GameObject overlay)
    {
        main.blastSpritePF = Template("blastSprite", root, 4);
        main.blastSpritePF.AddComponent<mrnv_blastSpriteScript>();
        main.ghostSpritePF = Template("ghostSprite", root, 50);
        main.ghostSpritePF.AddComponent<mrnv_ghostSpriteScript>().cornerList = [.. Corners];
        main.blastContainer = new GameObject("blastContainer", reelWindow) { Layer = MurnivalScene.ReelLayer };
        main.ghostContainer = new GameObject("ghostContainer", overlay) { Layer = MurnivalScene.ReelLayer };
    }

    /// <summary>The fireworks over the banner, started one after another; each rests until the banner starts it.</summary>
    public static List<mrnv_fireworksElement> BuildFireworks(GameObject overlay)
    {
        UIAtlas decor = UIAtlas.Load(MurnivalDecorArt.DecorAtlas)!;
        var fireworks = new List<mrnv_fireworksElement>();
        for (int i = 0; i < Fireworks; i++)
        {
            // Behind the banner's halves (depth 40), so that its words stay legible, in front of the reels.
            UISprite sprite = MurnivalDecorations.Animated<UISpriteAnimationMRNV>("firework" + i, overlay, decor, MurnivalDecorArt.FireworkPrefix, 39,
                Vector3.Zero, anim => (anim.mFrameNum, anim.mFPS) = (MurnivalDecorArt.FireworkFrames, 24));
            sprite.Enabled = false;
            mrnv_fireworksElement firework = sprite.GameObject.AddComponent<mrnv_fireworksElement>();
            firework.reanimate = false;
            firework.timeOffset = 4 * i;
            fireworks.Add(firework);
        }
        return fireworks;
    }

    private static GameObject Template(string name, GameObject root, int depth)
    {
        var template = new GameObject(name, root) { Layer = MurnivalScene.ReelLayer };
        template.SetActive(false);
        UISprite sprite = template.AddComponent<UISprite>();
        sprite.Depth = depth;
        // Hidden until a cleared symbol hands itself over.
        sprite.Enabled = false;
        template.AddComponent<UISpriteAnimationMRNV>();
        return template;
    }
}
