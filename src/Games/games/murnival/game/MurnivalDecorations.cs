/*
 * Creates the scenery under the overlay and wires it to the game's controller. Build loads the
 * atlases and sounds into the controller, then makes the stone pile, the thrower, the ivy, the
 * coins and the walking skeleton in turn, giving each sprite a frame animation and a script of its
 * own. Animated is the shared recipe for a sprite with such an animation, and the banner's dancers
 * and the fireworks use it too. The thrower, coins and walker start with their sprites disabled,
 * while the pile and the ivy are left showing.
 */
using SlotKiosk.Engine;

namespace murnival;

/// <summary>
/// Places the decorations beside the reels: the stone pile left of the window with the skeleton above it that throws
/// the stones, an ivy plant on each side of the window's frame, and the bottom skeleton with its coins.
/// </summary>
public static class MurnivalDecorations
{
    /// <summary>
    /// The pile's rest heights, by stone number, in three layers with the fifty on top, so that every count shows;
    /// the controller sets their x and depth.
    /// </summary>
    private static readonly float[] StoneY = [-50, -10, -10, -50, -50, -10, 30, 70];

    public static void Build(mrnv_mainControl main, GameObject overlay)
    {
        UIAtlas decor = UIAtlas.Load(MurnivalDecorArt.DecorAtlas)!;
        main.stoneAtlas = UIAtlas.Load(MurnivalDecorArt.StoneAtlas);
        // These two atlases are only handed to the controller; the resting pile below is drawn
        // from stoneAtlas.
        main.stones12350 = UIAtlas.Load(MurnivalDecorArt.Stones12350);
        main.stones10203040 = UIAtlas.Load(MurnivalDecorArt.Stones10203040);
        main.snd_stone = MurnivalSounds.Get("snd_stone");
        main.snd_ivy = MurnivalSounds.Get("snd_ivy");

        var pile = new GameObject("stones", overlay) { Layer = MurnivalScene.ReelLayer };
        pile.Transform.LocalPosition = new Vector3(-488, -128, 0);
        // The scale also shrinks the stones' offsets: a stone at -50 stands at -128 - 45 = -173 in
        // the overlay, the top one at 70 at -128 + 63 = -65.
        pile.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1);
        var stones = new UISprite[8];
        for (int id = 1; id <= 8; id++)
        {
            (int count, string rest) = MurnivalDecorArt.Stones[id - 1];
            // Ids 1 to 3 are named stone0 to stone2, later ones by their count. Depth starts at 11
            // - id, from 10 down to 3, so lower ids lie in front.
            UISprite stone = MurnivalScene.Sprite("stone" + (id <= 3 ? id - 1 : count), pile, main.stoneAtlas!, rest, 11 - id,
                new Vector3(0, StoneY[id - 1], 0));
            var anim = stone.GameObject.AddComponent<UISpriteAnimationMRNVstone>();
            anim.mPrefix = MurnivalDecorArt.StonePrefix(count);
            anim.mFrameNum = MurnivalDecorArt.StoneFrames;
            anim.mFPS = 20;
            stone.GameObject.AddComponent<mrnv_stoneScript>().symbolName = rest;
            // The slot order matters, since the assignments after the loop hand slots 0 to 7 to
            // the controller's fields by position.
            stones[id - 1] = stone;
        }
        (main.stone0, main.stone1, main.stone2, main.stone10) = (stones[0], stones[1], stones[2], stones[3]);
        (main.stone20, main.stone30, main.stone40, main.stone50) = (stones[4], stones[5], stones[6], stones[7]);

        var thrower = new GameObject("skeletonHolder", overlay) { Layer = MurnivalScene.ReelLayer };
        thrower.Transform.LocalPosition = new Vector3(-150, 212, 0);
        thrower.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1);
        // The holder's 0.7 scale applies to this offset, so the skeleton stands at x = -150 - 0.7
        // * 412, about -438 in the overlay.
        main.skeleton = Animated<UISpriteAnimationMRNV>("skeleton", thrower, decor, MurnivalDecorArt.SkeletonPrefix, 12, new Vector3(-412, 0, 0),
            anim => (anim.mFrameNum, anim.mFPS) = (MurnivalDecorArt.SkeletonFrames, 30));
        main.skeleton.GameObject.AddComponent<mrnv_skeletonScript>();
        main.skeleton.Enabled = false;

        foreach ((string name, string prefix, float x) in new[] { ("ivyL", MurnivalDecorArt.IvyLeftPrefix, -405f), ("ivyR", MurnivalDecorArt.IvyRightPrefix, 405f) })
        {
            UISprite ivy = Animated<UISpriteAnimationMRNV>(name, overlay, decor, prefix, 8, new Vector3(x, 0, 0),
                anim => (anim.mFrameNum, anim.mFPS) = (MurnivalDecorArt.IvyFrames, 20));
            ivy.GameObject.AddComponent<mrnv_ivyScript>();
        }

        // Depth 46 keeps the coins in front of the walking skeleton at 45.
        UISprite coins = Animated<UISpriteAnimationMRNVstone>("muenzen", overlay, decor, MurnivalDecorArt.CoinPrefix, 46, new Vector3(0, 40, 0),
            anim => (anim.mFrameNum, anim.mFPS) = (MurnivalDecorArt.CoinFrames - 1, 20));
        coins.Transform.LocalScale = new Vector3(2, 2, 1);
        coins.GameObject.AddComponent<mrnv_muenzenScript>();
        coins.Enabled = false;

        UISprite walker = Animated<UISpriteAnimationMRNVstone>("skeletonBTM", overlay, decor, MurnivalDecorArt.WalkPrefix, 45,
            new Vector3(mrnv_skeletonBtmScript.Start, -185, 0), anim => (anim.mFrameNum, anim.mFPS) = (MurnivalDecorArt.WalkFrames - 1, 12));
        walker.GameObject.AddComponent<mrnv_skeletonBtmScript>();
        walker.Enabled = false;
        // The controller gets the walker's object here, not its sprite as with the thrower.
        main.skeletonBTM = walker.GameObject;
    }

    /// <summary>A sprite showing the first frame of <paramref name="prefix"/> with its frame animation.</summary>
    public static UISprite Animated<T>(string name, GameObject parent, UIAtlas atlas, string prefix, int depth, Vector3 at, Action<T>? setUp = null)
        where T : MrnvAtlasAnimation
    {
        UISprite sprite = MurnivalScene.Sprite(name, parent, atlas, MurnivalDecorArt.Frame(prefix, 0), depth, at);
        T anim = sprite.GameObject.AddComponent<T>();
        // The prefix is set before the callback runs, so setUp may rely on it or replace it;
        // whatever the callback leaves alone keeps the component's default, such as the dancers'
        // mFrameNum.
        anim.mPrefix = prefix;
        setUp?.Invoke(anim);
        return sprite;
    }
}
