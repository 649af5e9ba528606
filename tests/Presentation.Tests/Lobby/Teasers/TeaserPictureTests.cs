/*
 * Tests how news and video teasers load their pictures from a local web server. A test puts a PNG
 * on the server, builds a rig whose teasers point to it, and steps frames until the static picture
 * counter changes. The static loading flags and the counter in mainControl are shared by all
 * teasers, so they show both whose turn it is and what has been counted. The server's request list
 * proves what was really fetched.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Lobby;
using SlotKiosk.Presentation.Tests.Lobby;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Tests.Lobby.Teasers;

public sealed class TeaserPictureTests : IAsyncLifetime
{
    private LobbyContentServer mServer = null!;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each test has its own server and
    /// an empty request list.
    /// </summary>
    public async Task InitializeAsync() => mServer = await LobbyContentServer.StartAsync();

    public async Task DisposeAsync() => await mServer.DisposeAsync();

    /// <summary>
    /// Only the size of the picture matters, so the texture stays unpainted. Returns the full
    /// address to hand to a teaser.
    /// </summary>
    private string Serve(string path, int width, int height)
    {
        var texture = new Texture2D(width, height);
        mServer.Put(path, texture.EncodeToPng(), DateTimeOffset.UtcNow);
        return mServer.BaseUrl + path;
    }

    /// <summary>
    /// Makes one teaser per address; without any address the group has only its template teaser, on
    /// which a test can call setPic itself.
    /// </summary>
    private static TeaserGroupRig News(bool developmentBuild, params string?[] pictures) =>
        new(GUIgroupTemplates.newsGuiPF, 1, group =>
        {
            for (int i = 0; i < pictures.Length; i++)
                group.createTeaserBox("news", i, "Post " + i, "Auszug", pictures[i]!, false, "");
        }, developmentBuild);

    private static TeaserGroupRig Videos(params string?[] pictures) =>
        new(GUIgroupTemplates.galerieGuiPF, 0, group =>
        {
            for (int i = 0; i < pictures.Length; i++)
                group.createTeaserBox("galerie", i, "Clip " + i, "", pictures[i]!, false, "https://x.invalid/" + i + ".mp4");
        });

    private static Texture? Shown(UIWidget pic) => pic.Material!.MainTexture;

    /// <summary>
    /// The longer side is rounded up to a power of two, squared and multiplied by 4 bytes: 300 x
    /// 200 gives 512 * 512 * 4 = 1,048,576, and 513 x 20 already needs 1024. A size of 0 counts as
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(300, 200, 1_048_576)]
    [InlineData(256, 256, 262_144)]
    [InlineData(1, 1, 4)]
    [InlineData(513, 20, 4_194_304)]
    [InlineData(0, 0, 4)]
    public void APictureCountsAsASquarePowerOfTwoTexture(int width, int height, long bytes) =>
        Assert.Equal(bytes, TeaserPictures.CountedBytes(width, height));

    [Fact]
    public void ANewsPictureLandsInTheTeasersOwnMaterialAndCountsAgainstTheBudget()
    {
        string url = Serve("/news/a.png", 300, 200);
        using TeaserGroupRig rig = News(true, "  " + url + " ", "");
        var teaser = rig.Teaser<GUIteaserNewsScript>(0);

        // Waits for the flag as well as the counter, so the load is over and not just counted.
        rig.Host.StepUntilSettled(() => mainControl.msPicMemory > 0 && !GUIteaserNewsScript.msLoadingPicFlag, 10, "the picture arrived");
        rig.Host.Step();

        Texture? shown = Shown(teaser.pic!);
        Assert.Equal((300, 200), (shown!.Width, shown.Height));
        // The pixels are no longer readable by code once the texture is in place.
        Assert.False(((Texture2D)shown).IsReadable);
        Assert.True(teaser.pic!.GameObject.ActiveSelf);
        Assert.Equal(1_048_576, mainControl.msPicMemory);
        // The second teaser has an empty address and shows the art for a missing picture.
        Assert.Equal(TeaserGroupArt.NoPictureName, Shown(rig.Teaser<GUIteaserNewsScript>(1).pic!)!.Name);
        Assert.Contains(rig.Host.Log.Entries, e => e.Message == "1048576 300 200");
    }

    /// <summary>
    /// Loading stops only if both hold: less than 350 MB and more than 20,000,000 counted bytes.
    /// Exactly 20,000,000 still loads, and -3900 counts as 196 MB while -3000 counts as 1096.
    /// </summary>
    [Theory]
    [InlineData(300, 20_000_001, false)]
    [InlineData(349, 20_000_001, false)]
    [InlineData(350, 20_000_001, true)]
    [InlineData(300, 20_000_000, true)]
    [InlineData(-3900, 20_000_001, false)]
    [InlineData(-3000, 20_000_001, true)]
    public void SmallDevicesStopLoadingPicturesPast20MillionCountedBytes(int deviceMb, long counted, bool loads)
    {
        string url = Serve("/news/b.png", 256, 256);
        using TeaserGroupRig rig = News(false);
        // Memory and counter are set before setPic is started, since the rig itself made no
        // teasers that could load earlier.
        DeviceMemory.StandIn(deviceMb);
        mainControl.msPicMemory = counted;
        var teaser = rig.Group.box!.GetComponent<GUIteaserNewsScript>()!;
        teaser.StartRoutine(teaser.setPic(url));

        if (loads)
            rig.Host.StepUntilSettled(() => mainControl.msPicMemory > counted, 10, "the picture arrived");
        else
            rig.Host.Step(30);

        Assert.Equal(loads ? counted + 262_144 : counted, mainControl.msPicMemory);
        // A blocked picture is not even requested.
        Assert.Equal(loads, mServer.RequestsTo("GET").Contains("GET /news/b.png"));
        Assert.False(GUIteaserNewsScript.msLoadingPicFlag);
    }

    [Fact]
    public void AFailedNewsPictureIsLoggedKeepsTheTemplateLookAndLetsTheNextTeaserLoad()
    {
        string good = Serve("/news/ok.png", 64, 32);
        using TeaserGroupRig rig = News(false, mServer.BaseUrl + "/news/missing.png", good);
        var failed = rig.Teaser<GUIteaserNewsScript>(0);
        Texture? template = Shown(failed.pic!);

        // The counter can rise only through the second picture, so reaching this point shows that
        // the failed load passed its turn on.
        rig.Host.StepUntilSettled(() => mainControl.msPicMemory > 0, 10, "the second picture arrived");

        Assert.Contains(rig.Host.Log.Entries, e => e.Message == "err 404 Not Found");
        Assert.Same(template, Shown(failed.pic!));
        Assert.Equal(64, Shown(rig.Teaser<GUIteaserNewsScript>(1).pic!)!.Width);
        // 64 x 32 counts as 64 * 64 * 4; the failed picture adds nothing.
        Assert.Equal(16_384, mainControl.msPicMemory);
    }

    [Fact]
    public void NewsPicturesLoadOneAtATimeAndADestroyedTeaserFreesTheTurn()
    {
        string stalled = Serve("/news/slow.png", 8, 8);
        // The request arrives but gets no answer, so the first teaser keeps its turn until it is
        // destroyed.
        mServer.Break("/news/slow.png", ContentFault.Stall);
        string next = Serve("/news/next.png", 8, 8);
        using TeaserGroupRig rig = News(false, stalled, next);
        rig.Host.StepUntilSettled(() => mServer.RequestsTo("GET").Count > 0, 10, "the first request arrived");
        // Gives the second teaser 20 frames in which it would send its request if it did not wait.
        rig.Host.Step(20);

        Assert.True(GUIteaserNewsScript.msLoadingPicFlag);
        Assert.Equal(["GET /news/slow.png"], mServer.RequestsTo("GET"));

        // Destroyed in the middle of its load; if the flag stayed set, the next teaser would wait
        // forever and the step below would time out.
        EngineObject.Destroy(rig.Teaser(0));
        rig.Host.StepUntilSettled(() => mainControl.msPicMemory > 0, 10, "the second picture arrived");

        Assert.Equal(["GET /news/slow.png", "GET /news/next.png"], mServer.RequestsTo("GET"));
    }

    [Fact]
    public void AVideoAddressWithBlanksAroundItLoadsOnceTrimmed()
    {
        string url = Serve("/thumbs/v.png", 300, 200);
        using TeaserGroupRig rig = Videos(" \t" + url + "  ");

        rig.Host.StepUntilSettled(() => mainControl.msPicMemory > 0, 10, "the thumbnail arrived");

        Assert.Equal(300, Shown(rig.Teaser<GUIteaserGalerieScript>(0).pic!)!.Width);
        // Equals one 300 x 200 picture; a second load would double it.
        Assert.Equal(1_048_576, mainControl.msPicMemory);
        Assert.False(GUIteaserGalerieScript.msLoadingPicFlag);
    }

    /// <summary>
    /// Covers empty, blank and null addresses, one shorter than "http", and a complete address with
    /// another scheme.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData(null)]
    [InlineData("htt")]
    [InlineData("ftp://127.0.0.1/v.png")]
    public void AVideoAddressThatIsNoWebAddressLoadsNothingAndClearsTheFlag(string? address)
    {
        using TeaserGroupRig rig = Videos();
        var teaser = rig.Group.box!.GetComponent<GUIteaserGalerieScript>()!;
        Material? before = teaser.pic!.Material;
        // Set by hand, so that the check below proves setPic clears it even when it loads nothing.
        GUIteaserGalerieScript.msLoadingPicFlag = true;

        teaser.StartRoutine(teaser.setPic(address!));
        rig.Host.Step(5);

        Assert.False(GUIteaserGalerieScript.msLoadingPicFlag);
        // The same material object shows that the teaser did not get one of its own for a picture
        // that never came.
        Assert.Same(before, teaser.pic.Material);
        Assert.Equal(0, mainControl.msPicMemory);
        Assert.Empty(mServer.RequestsTo("GET"));
    }
}
