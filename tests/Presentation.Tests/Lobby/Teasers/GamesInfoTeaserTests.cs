/*
 * Checks how info teasers load, drop and clip their pictures as they move relative to the scroll
 * window. Rig builds a group with one teaser per id, Store registers a picture under such an id,
 * and PutTeaserAt scrolls a teaser to a chosen height. Loading and dropping happen during frames,
 * so a step follows each change before the result is checked.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Lobby;

namespace SlotKiosk.Presentation.Tests.Lobby.Teasers;

public sealed class GamesInfoTeaserTests
{
    private const string PictureFolder = "gamesInfoPictures";

    /// <summary>
    /// The id serves as both title and picture name, so a picture stored under the same id belongs
    /// to that teaser.
    /// </summary>
    private static TeaserGroupRig Rig(params string[] ids) =>
        new(GUIgroupTemplates.gamesInfoGuiPF, 4, group =>
        {
            for (int i = 0; i < ids.Length; i++)
                group.createTeaserBox("gamesInfo", i, ids[i] + " : " + ids[i], "", ids[i], false, "");
        }, addToScene: main => main.AddComponent<KioskGamesInfoScript>().ResourcesFolder = PictureFolder);

    private static void Store(string id, int width)
    {
        // The width acts as the picture's mark: the tests recognise a loaded picture by it.
        byte[] png = new Texture2D(width, 16).EncodeToPng();
        ResourceRegistry.Current.Register(PictureFolder + "/" + id, () => png);
    }

    /// <summary>
    /// A teaser lies idx spacings below the first, so the list has to be scrolled that much further
    /// to bring it to y.
    /// </summary>
    private static void PutTeaserAt(TeaserGroupRig rig, int idx, float y) =>
        rig.ScrollTo(y + GUIgroupScript.SpacingOf("gamesInfo") * idx - rig.Group.scrollOffset);

    [Fact]
    public void ThePictureIsDropped600UnitsAwayAndLoadedAgainWithin500()
    {
        using TeaserGroupRig rig = Rig("torvello", "yrma");
        Store("torvello", 40);
        var teaser = rig.Teaser<GUIteaserGamesInfoScript>(0);
        Texture? fallback = teaser.DefaultMaterial!.MainTexture;
        rig.Host.Step();

        Texture? first = teaser.ShownPicture;
        Assert.Equal(40, first!.Width);
        Assert.Same(first, teaser.mMaterial!.MainTexture);
        Assert.False(teaser.mLoadPictureFlag);

        // At 600 units the picture is destroyed, the default returns and the flag asks for a new
        // load. At -499 it is loaded again, as a new texture.
        PutTeaserAt(rig, 0, 600);
        rig.Host.Step();
        Assert.False(EngineObject.IsAlive(first));
        Assert.Same(fallback, teaser.mMaterial.MainTexture);
        Assert.True(teaser.mLoadPictureFlag);

        PutTeaserAt(rig, 0, -499);
        rig.Host.Step();
        Assert.Equal(40, teaser.ShownPicture!.Width);
        Assert.NotSame(first, teaser.ShownPicture);
    }

    [Fact]
    public void APictureStoredLaterIsPickedUpWhileTheTeaserIsNearTheWindow()
    {
        using TeaserGroupRig rig = Rig("neu");
        var teaser = rig.Teaser<GUIteaserGamesInfoScript>(0);
        // Three frames without a picture must not make the teaser give up: it goes on looking and
        // finds the one stored afterwards.
        rig.Host.Step(3);
        Assert.Null(teaser.ShownPicture);
        Assert.Same(teaser.DefaultMaterial!.MainTexture, teaser.mMaterial!.MainTexture);

        Store("neu", 24);
        rig.Host.Step();

        Assert.Equal(24, teaser.ShownPicture!.Width);
    }

    [Fact]
    public void EveryTeaserDrawsIntoItsOwnClippingMaterialAndFreesItWithItsPicture()
    {
        using TeaserGroupRig rig = Rig("torvello", "yrma", "murnival");
        // The third teaser gets no picture, yet it must still have a material of its own.
        Store("torvello", 8);
        Store("yrma", 8);
        rig.Host.Step(2);
        GUIteaserGamesInfoScript[] teasers = [.. Enumerable.Range(0, 3).Select(rig.Teaser<GUIteaserGamesInfoScript>)];

        Assert.Equal(3, teasers.Select(t => t.mMaterial).Distinct().Count());
        Assert.All(teasers, t => Assert.NotSame(t.DefaultMaterial, t.mMaterial));
        Assert.All(teasers, t => Assert.True(t.mMaterial!.HasProperty("_XyWidthHeight")));
        Material material = teasers[0].mMaterial!;
        Texture picture = teasers[0].ShownPicture!;

        // Destruction takes effect with the next step. The material and picture belong to the
        // teaser and must go with it, or they would pile up.
        EngineObject.Destroy(rig.Group.GameObject);
        rig.Host.Step();

        Assert.False(EngineObject.IsAlive(material));
        Assert.False(EngineObject.IsAlive(picture));
    }

    [Fact]
    public void TheWindowCutsThePictureOfATeaserBelowIt()
    {
        using TeaserGroupRig rig = Rig("torvello", "yrma", "murnival");
        rig.Host.Step(2);
        FrameDrawing drawn = rig.Host.Engine.GetSystem<DrawSystem>()!.Last;

        // Teaser 1 still reaches into the window and is drawn, while teaser 2 lies wholly below it
        // and must produce no drawing at all.
        Assert.NotEmpty(drawn.ItemsOf("box/GUIgroup/clippingPanel/scrollGroup/teaser 1/DynPic"));
        Assert.Empty(drawn.ItemsOf("box/GUIgroup/clippingPanel/scrollGroup/teaser 2/DynPic"));
    }
}
