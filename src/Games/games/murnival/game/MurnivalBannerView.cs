/*
 * Assembles the banner under one object whose script receives references to the parts made here.
 * Build creates that object and its script first, then hangs the parts below it and stores each in
 * a script field. The dancers are children of the halves and so move and vanish with them, while
 * words and numbers hang on the banner object and stay put when a half slides. Halves start
 * inactive and texts start disabled one by one, so nothing shows until it is switched on.
 */
using SlotKiosk.Engine;

namespace murnival;

/// <summary>
/// Builds the free-game banner: its two halves off screen with a dancer on each, and over their meeting place the
/// word pictures and numbers of the start, add and end texts.
/// </summary>
public static class MurnivalBannerView
{
    public static mrnv_bannerScript Build(GameObject overlay, float centre)
    {
        UIAtlas atlas = UIAtlas.Load(MurnivalBannerArt.AtlasPath)!;
        UIAtlas decor = UIAtlas.Load(MurnivalDecorArt.DecorAtlas)!;
        var bannerObject = new GameObject("banner", overlay) { Layer = MurnivalScene.ReelLayer };
        mrnv_bannerScript banner = bannerObject.AddComponent<mrnv_bannerScript>();
        banner.bannerL = Half("bannerL", bannerObject, atlas, MurnivalBannerArt.HalfLeft, -1, centre);
        banner.bannerR = Half("bannerR", bannerObject, atlas, MurnivalBannerArt.HalfRight, 1, centre);
        // The halves must exist by now, because each dancer is parented to its own and placed
        // relative to it.
        banner.danceL = Dancer("danceL", banner.bannerL, decor, -1);
        banner.danceR = Dancer("danceR", banner.bannerR, decor, 1);
        banner.bannerL.SetActive(false);
        banner.bannerR.SetActive(false);

        // Text rows are offsets from the centre. The start and add texts both use +95, +30, -35
        // and -95, the end text +100, +42, -22 and -82, so two groups enabled together would
        // overprint each other.
        banner.sieHaben = Word(bannerObject, atlas, "sieHaben", centre + 95);
        banner.freeGamesLabel = Number("freeGamesLabel", bannerObject, centre + 30);
        banner.freegames = Word(bannerObject, atlas, "freegames", centre - 35);
        banner.gewonnen = Word(bannerObject, atlas, "gewonnen", centre - 95);
        banner.weitereLabel = Number("weitereLabel", bannerObject, centre + 95);
        banner.weitereFreegames1 = Word(bannerObject, atlas, "weitereFreegames1", centre + 30);
        banner.weitereFreegames2 = Word(bannerObject, atlas, "weitereFreegames2", centre - 35);
        banner.weitereFreegames3 = Word(bannerObject, atlas, "weitereFreegames3", centre - 95);
        banner.freegamesGespielt = Word(bannerObject, atlas, "freegamesGespielt", centre + 100);
        banner.gespieltLabel = Number("gespieltLabel", bannerObject, centre + 42);
        banner.punkteGewonnen = Word(bannerObject, atlas, "punkteGewonnen", centre - 22);
        banner.punkteLabel = Number("punkteLabel", bannerObject, centre - 82);

        banner.snd_bannerShow = MurnivalSounds.Get("snd_bannerShow");
        banner.snd_bannerShowCoins = MurnivalSounds.Get("snd_bannerShowCoins");
        banner.snd_bannerHide = MurnivalSounds.Get("snd_bannerHide");
        return banner;
    }

    /// <summary>
    /// A half's object stands at its slide position; its picture reaches from there to the screen's middle and a
    /// little past it, so that the two meet without a seam.
    /// </summary>
    private static GameObject Half(string name, GameObject parent, UIAtlas atlas, string picture, int side, float centre)
    {
        var half = new GameObject(name, parent) { Layer = MurnivalScene.ReelLayer };
        half.Transform.LocalPosition = new Vector3(side * mrnv_bannerScript.Offscreen, centre, 0);
        // With a centred picture HalfWidth wide, the left one ends 2 units right of its object and
        // the right one begins 2 units left of its own, so halves that have both slid to x = 0
        // overlap by 4.
        MurnivalScene.Sprite(name + "Picture", half, atlas, picture, 40, new Vector3(side * (MurnivalBannerArt.HalfWidth / 2f - 2), 0, 0));
        return half;
    }

    private static UISprite Dancer(string name, GameObject half, UIAtlas decor, int side)
    {
        // Depth 42 lies between the half's picture at 40 and the texts at 43.
        UISprite dancer = MurnivalDecorations.Animated<UISpriteAnimationMRNVdance>(name, half, decor, MurnivalDecorArt.DancePrefix, 42,
            new Vector3(side * 335, -10, 0), anim => anim.mFPS = 10);
        // This stops the animation only, leaving the dancer on its first frame; its sprite stays
        // enabled and is hidden by the inactive half alone.
        dancer.GameObject.GetComponent<UISpriteAnimationMRNVdance>()!.Enabled = false;
        return dancer;
    }

    private static UISprite Word(GameObject banner, UIAtlas atlas, string name, float y)
    {
        // One name serves as object name and atlas picture, so it can't be changed here without
        // the atlas.
        UISprite word = MurnivalScene.Sprite(name, banner, atlas, name, 43, new Vector3(0, y, 0));
        word.Enabled = false;
        return word;
    }

    private static UILabel Number(string name, GameObject banner, float y)
    {
        UILabel label = MurnivalScene.Label(name, banner, "", new Vector3(0, y, 0), 58);
        // The label call takes no depth, so it is set here to the words' 43.
        label.Depth = 43;
        label.Style = FontStyle.Bold;
        label.Color = new Color(1, 0.92f, 0.6f);
        label.Enabled = false;
        return label;
    }
}
