/*
 * Walks one theory case per table row from lobby to game and back, in a headless host that holds
 * that row's scene source alone. Before the tap it compares the teaser's scene name and pixels;
 * after it, the wager limits, which come from static members and are read while the game's scene
 * is up. The row supplies what differs between games: a factory for the source, the script that
 * proves the scene has loaded, the object carrying it and, for a game with its own bet table, a
 * delegate for the limits. LobbyRoadHost does the swiping, tapping and waiting.
 */
using SlotKiosk.Games.Vantorel;
using SaltamorFrontend;
using SlotKiosk.Games.Kobrenhal;
using SlotKiosk.Engine;
using SlotKiosk.Games.Ambrosett;
using SlotKiosk.Games.Brunzel;
using SlotKiosk.Games.Cindravel;
using SlotKiosk.Games.Drostavel;
using SlotKiosk.Games.HelvaduneII;
using SlotKiosk.Games.LunescaII;
using SlotKiosk.Games.Quasmir;
using SlotKiosk.Games.Skarneth;
using SlotKiosk.Games.Yrma;
using SlotKiosk.Games.Zendralo;
using SlotKiosk.Presentation.Art;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Lobby;

using zyq.server.NocrathII;
using zyq.server.Pexilon;

namespace SlotKiosk.Games.Tests.LobbyRoad;

/// <summary>
/// The real lobby lists each game with the picture it paints of its own symbols; its teaser opens the game at its
/// stakes and the game's menu returns to the lobby.
/// </summary>
public sealed class GameLobbyRoadTests
{
    /// <summary>
    /// A game's row: <paramref name="Script"/> is the scene script on <paramref name="ScriptObject"/>; the stakes are
    /// the framework facade's unless <paramref name="Stakes"/> gives those of a game on its own engine.
    /// </summary>
    public sealed record Game(string Name, Func<ISceneSource> Source, Type Script, int MinWager, int MaxWager,
        string ScriptObject = "ReelGame", Func<(int Min, int Max)>? Stakes = null)
    {
        /// <summary>
        /// Replaces the text a record builds from all its properties, so that a case prints as the
        /// game's name and not as a list of delegates and types.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// The two numbers are the smallest and largest wager the game must report: the Cindravel row,
    /// for example, passes only with (40, 200). The last two rows also name the object that carries
    /// their script and take the limits from the game's own bet table; as delegates they run when
    /// the test asks, not when the table is built. Tazmet's values are cast to int for the
    /// comparison, which drops any fraction.
    /// </summary>
    public static TheoryData<Game> Games => new(
        new Game(AmbrosettScene.Name, () => new AmbrosettSceneSource(), typeof(AmbrosettReelGameScript), 10, 200),
        new Game(KobrenhalScene.Name, () => new KobrenhalSceneSource(), typeof(KobrenhalReelGameScript), 5, 200),
        new Game(BrunzelScene.Name, () => new BrunzelSceneSource(), typeof(BrunzelReelGameScript), 5, 100),
        new Game(LunescaIIScene.Name, () => new LunescaIISceneSource(), typeof(LunescaIIReelGameScript), 10, 200),
        new Game(HelvaduneIIScene.Name, () => new HelvaduneIISceneSource(), typeof(HVIIReelGameScript), 10, 200),
        new Game(FerolindScene.Name, () => new FerolindSceneSource(), typeof(FerolindReelGameScript), 10, 200),
        new Game(SlotKiosk.Games.Miravunt.MiravuntScene.Name, () => new SlotKiosk.Games.Miravunt.MiravuntSceneSource(), typeof(SlotKiosk.Games.Miravunt.MiravuntReelGameScript), 5, 200),
        new Game(NocrathScene.Name, () => new NocrathSceneSource(), typeof(NocrathReelGameScript), 5, 200),
        new Game(NocrathIIScene.Name, () => new NocrathIISceneSource(), typeof(NocrathIIReelGameScript), 5, 200),
        new Game(PexilonScene.Name, () => new PexilonSceneSource(), typeof(PexilonReelGameScript), 5, 200),
        new Game(QuasmirScene.Name, () => new QuasmirSceneSource(), typeof(QuasmirReelGameScript), 10, 100),
        new Game(SkarnethScene.Name, () => new SkarnethSceneSource(), typeof(SkarnethReelGameScript), 10, 200),
        new Game(SaltamorScene.Name, () => new SaltamorSceneSource(), typeof(SaltamorReelGameScript), 10, 200),
        new Game(VantorelScene.Name, () => new VantorelSceneSource(), typeof(VantorelReelGameScript), 5, 50),
        new Game(WimbreloScene.Name, () => new WimbreloSceneSource(), typeof(WimbreloReelGameScript), 10, 200),
        new Game(YrmaScene.Name, () => new YrmaSceneSource(), typeof(YrmaReelGameScript), 10, 200),
        new Game(SlotKiosk.Games.Tessivar.TessivarScene.Name, () => new SlotKiosk.Games.Tessivar.TessivarSceneSource(), typeof(SlotKiosk.Games.Tessivar.TessivarReelGameScript), 10, 200),
        new Game(ZendraloScene.Name, () => new ZendraloSceneSource(), typeof(ZendraloReelGameScript), 5, 200),
        new Game(DrostavelScene.Name, () => new DrostavelSceneSource(), typeof(DrostavelReelGameScript), 5, 200),
        new Game(SlotKiosk.Games.Nuvorim.NuvorimScene.Name, () => new SlotKiosk.Games.Nuvorim.NuvorimSceneSource(), typeof(SlotKiosk.Games.Nuvorim.NvrmReelGameScript), 10, 400),
        new Game(CindravelScene.Name, () => new CindravelSceneSource(), typeof(CindravelReelGameScript), 40, 200),
        new Game(tazmet.TazmetScene.Name, () => new tazmet.TazmetSceneSource(), typeof(tazmet.Tazmet), 10, 200, "Tazmet", () => ((int)tazmet.TazmetBetTable.betTen.Min(), (int)tazmet.TazmetBetTable.betTen.Max())),
        new Game(murnival.MurnivalScene.Name, () => new murnival.MurnivalSceneSource(), typeof(murnival.mrnv_mainControl), 10, 200, "main",
            () => (murnival.MurnivalTables.betLadder.Min(), murnival.MurnivalTables.betLadder.Max())));

    [Theory]
    [MemberData(nameof(Games))]
    public void TheTeaserShowsTheGamesPictureOpensItAndItsMenuReturnsToTheKiosk(Game game)
    {
        ISceneSource source = game.Source();
        using var road = new LobbyRoadHost(1 / 60.0, source);
        int index = road.Lobby.mGamesNames.IndexOf(game.Name);
        // IndexOf gives -1 for a game the lobby does not list; the assert stops the case there,
        // before a teaser path is built from the index.
        Assert.True(index >= 0, $"the lobby lists {game.Name}");
        Assert.Equal(game.Name, road.Host.Get<GUIteaserGamesScript>(LobbyRoadHost.TeaserPath + index).getSceneName());
        road.Host.Step(2);
        Texture2D shown = (Texture2D)road.Host.Get<UITexture>(LobbyRoadHost.TeaserPath + index + "/pic").Material!.MainTexture!;
        // The expected pixels are painted afresh by the same source at the lobby's picture size,
        // so a painter has to give the same pixels on each call. A source that does not implement
        // IGameTeaserSource fails at the cast.
        Assert.Equal(PaintedTexture.Paint(LobbyTeaserArt.PictureWidth, LobbyTeaserArt.PictureHeight, ((IGameTeaserSource)source).PaintTeaser),
            shown.GetPixels32());

        // The turn has to come before the tap: a teaser tapped while its box is not in front
        // starts nothing.
        road.TurnToGamesBox();
        road.TapTeaser(index);
        // Waits for the script and not just for the object, because a game may own an object named
        // like the lobby's controller; InLobby looks at the component for the same reason.
        road.Host.StepUntil(() => !road.InLobby && road.Host.Find(game.ScriptObject)?.GetComponent(game.Script) is not null, 600, $"the {game.Name} scene");
        road.Host.Step(2);
        // Without a Stakes delegate the null falls through to the facade, where Vantorel, for
        // example, has to give (5, 50); with one, the facade is not asked.
        Assert.Equal((game.MinWager, game.MaxWager), game.Stakes?.Invoke() ?? (Slotgame.GetMinWager(), Slotgame.GetMaxWager()));

        road.BackToLobby();
        Assert.True(road.InLobby);
        Assert.Empty(road.Host.Errors);
    }
}
