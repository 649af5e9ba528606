/*
 * Loads a whole set of scene catalogues into one headless lobby and compares the textures on its
 * teasers, pixel by pixel, with pictures painted afresh from the catalogues. Torvello serves as
 * the reference: its picture is checked at both sizes, and the other pictures must differ from it.
 * The plain picture is tested on the painter alone, without a look at the lobby. The catalogues
 * are static and shared, while xUnit builds a new lobby for each test case.
 */
using SlotKiosk.Games.Vantorel;
using SaltamorFrontend;
using SlotKiosk.Engine;
using SlotKiosk.Games.Ambrosett;
using SlotKiosk.Games.Kobrenhal;
using SlotKiosk.Games.Brunzel;
using SlotKiosk.Games.Cindravel;
using SlotKiosk.Games.Drostavel;
using SlotKiosk.Games.HelvaduneII;
using SlotKiosk.Games.LunescaII;
using SlotKiosk.Games.Oberquint;
using SlotKiosk.Games.Plumvexa;
using SlotKiosk.Games.Quasmir;
using SlotKiosk.Games.Torvello;
using SlotKiosk.Games.Skarneth;
using SlotKiosk.Games.Yrma;
using SlotKiosk.Games.Zendralo;
using SlotKiosk.Presentation.Art;
using SlotKiosk.Presentation.Lobby;
using zyq.server.Pexilon;

namespace SlotKiosk.Games.Tests.LobbyRoad;

/// <summary>The lobby shows the picture that each game's own scene catalogue paints, in the games box and the games-info list.</summary>
public sealed class GameTeaserPictureTests : IDisposable
{
    /// <summary>
    /// Torvello's picture is expected at teaser 0, whereas the other games are found by name. The
    /// element type gives the tests the name and the painter; the host needs the same objects as
    /// scene sources, so a catalogue has to implement both interfaces.
    /// </summary>
    private static readonly IGameTeaserSource[] Catalogues =
        [new TorvelloSceneSource(), new OberquintSceneSource(), new PlumvexaSceneSource(), new AmbrosettSceneSource(), new PexilonSceneSource(),
            new QuasmirSceneSource(), new SaltamorSceneSource(), new ZendraloSceneSource(),
            new HelvaduneIISceneSource(),
            new LunescaIISceneSource(), new SkarnethSceneSource(), new VantorelSceneSource(), new DrostavelSceneSource(),
            new BrunzelSceneSource(), new SlotKiosk.Games.Miravunt.MiravuntSceneSource(),
            new YrmaSceneSource(), new KobrenhalSceneSource(), new SlotKiosk.Games.Nuvorim.NuvorimSceneSource(),
            new SlotKiosk.Games.Tessivar.TessivarSceneSource(), new CindravelSceneSource(),
            new tazmet.TazmetSceneSource(),
            new murnival.MurnivalSceneSource()];

    private readonly LobbyRoadHost mRoad = new(1 / 60.0, [.. Catalogues.Cast<ISceneSource>()]);

    public void Dispose() => mRoad.Dispose();

    [Fact]
    public void TheGamesBoxAndTheGamesInfoListShowTheFruitPictureOfTorvellosCatalogue()
    {
        Texture2D shown = (Texture2D)mRoad.Host.Get<UITexture>(LobbyRoadHost.TeaserPath + "0/pic").Material!.MainTexture!;
        Assert.Equal(Painted(LobbyTeaserArt.PictureWidth, LobbyTeaserArt.PictureHeight), shown.GetPixels32());

        byte[] png = ResourceRegistry.Current.Load<byte[]>(LobbyTeaserArt.GamesInfoFolder + "/torvello")!;
        // The 4 by 4 size is only a start: the size assert after the load passes once LoadImage
        // has taken over the dimensions of the PNG.
        var info = new Texture2D(4, 4);
        Assert.True(info.LoadImage(png));
        Assert.Equal((LobbyTeaserArt.InfoPictureWidth, LobbyTeaserArt.InfoPictureHeight), (info.Width, info.Height));
        // Paints at the info size instead of scaling the teaser picture; PNG is lossless, so an
        // exact comparison holds.
        Assert.Equal(Painted(info.Width, info.Height), info.GetPixels32());
        Assert.Empty(mRoad.Host.Errors);
    }

    /// <summary>
    /// Torvello cannot stand here, because the theory's last assert demands a picture unlike
    /// Torvello's.
    /// </summary>
    public static TheoryData<string> GamesWithPictures => new() { "Oberquint", "Plumvexa", "Ambrosett", "Pexilon", "Quasmir", "Saltamor", "Zendralo", "LunescaII", "Skarneth", "Vantorel", "Drostavel", "Brunzel", "Miravunt", "HelvaduneII", "Kobrenhal", "Nuvorim", "Tessivar", "Cindravel", "Tazmet", "Murnival" };

    [Theory]
    [MemberData(nameof(GamesWithPictures))]
    public void EveryGameWithACataloguePictureShowsItsOwnInTheGamesBox(string game)
    {
        // Single throws on no match as well as on two, so a name in the theory data must belong to
        // exactly one catalogue.
        IGameTeaserSource source = Catalogues.Single(c => c.TeaserGameName == game);
        int place = mRoad.Lobby.mGamesNames.IndexOf(game);
        Texture2D shown = (Texture2D)mRoad.Host.Get<UITexture>(LobbyRoadHost.TeaserPath + place + "/pic").Material!.MainTexture!;

        Assert.Equal(PaintedTexture.Paint(LobbyTeaserArt.PictureWidth, LobbyTeaserArt.PictureHeight, source.PaintTeaser), shown.GetPixels32());
        // Guards against a lobby that shows the reference picture on this teaser too.
        Assert.NotEqual(Painted(LobbyTeaserArt.PictureWidth, LobbyTeaserArt.PictureHeight), shown.GetPixels32());
    }

    [Fact]
    public void AGameWhoseCataloguePaintsNoPictureGetsThePlainOneOfItsTitle()
    {
        Color32[] plain = PaintedTexture.Paint(LobbyTeaserArt.PictureWidth, LobbyTeaserArt.PictureHeight, LobbyTeaserArt.PainterOf("Nocrath", 8));

        Assert.NotEqual(Painted(LobbyTeaserArt.PictureWidth, LobbyTeaserArt.PictureHeight), plain);
        // An entirely transparent picture would also differ from Torvello's, so at least one pixel
        // has to be visible.
        Assert.Contains(plain, pixel => pixel.A > 0);
    }

    private static Color32[] Painted(int width, int height) => PaintedTexture.Paint(width, height, new TorvelloSceneSource().PaintTeaser);
}
