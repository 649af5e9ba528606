using SkiaSharp;
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Games.Tests.ScreenTour;

/// <summary>
/// The games of the screen tour, one row each: a new game joins the tour with its row. Regions are design-screen
/// pixels read off a screenshot (origin top left).
/// </summary>
public static class ScreenTourGames
{
    /// <summary>
    /// The panel every game fills alike: the band of its displays and buttons (a game's own art may stand beside
    /// them) and its Start button. Properties, not fields, so a row may use them wherever they stand in the class.
    /// </summary>
    private static SKRectI Panel => new(190, 760, 1730, 1080);

    private static SKRectI Start => new(1348, 904, 1570, 1016);

    /// <summary>
    /// Where the framework's black/red table shows the card just drawn: the slot it turns in, then the corners of the
    /// row's three newest cards, which move on by one as it joins them (a shot may catch either moment; one corner
    /// alone can look the same when the drawn card matches the one before in rank and colour).
    /// </summary>
    private static SKRectI[] CardSlot => [new(790, 380, 960, 560), new(700, 385, 845, 475)];

    private static TourRegions Regions(SKRectI reels, SKRectI? cardSlot = null) => new(reels, Panel, Start, cardSlot is { } slot ? [slot] : CardSlot);

    /// <summary>The walk of a game whose developer picture <paramref name="picture"/> wins a round that offers the gamble.</summary>
    private static TourWalk Gambles(TourWalk w, int picture) =>
        w.Picture(picture).LineWin().Ladder().Picture(picture).LineWin().BlackRed();

    /// <summary>
    /// The walk of a game that offers the gamble only on luck (or after a few pictures' spins); free games won on the
    /// way are played through by <paramref name="seriesPresses"/> (Start if none).
    /// </summary>
    private static TourWalk GamblesOnLuck(TourWalk w, params string[] seriesPresses) =>
        w.SpinForChoice(seriesPresses).Ladder().SpinForChoice(seriesPresses).BlackRed();

    /// <summary>Tessivar's free games wait for Start or, at an add-on choice, for a tap on a pick.</summary>
    private static readonly string[] TessivarSeriesPresses = [TourWalk.Start, "tap:960,500"];

    /// <summary>
    /// Pexilon's re-spin: its switch turned on, spins until one offers a price (the offer; ten spins without one
    /// come now and then, and a loaded machine plays them slowly), a press on each reel in turn until one with a
    /// price spins again, that reel standing, and the main game after it. A quit as that reel spins is restarted by
    /// PexilonRestartWindowTests: the restored re-spin goes on by itself and books its win before a walk's shot of the
    /// restored screen could stand still.
    /// </summary>
    private static TourWalk Respin(TourWalk w) =>
        w.SwitchOn("tap:385,350", " re-spin switch on$", " re-spin switch off$")
            .PressUntil(TourWalk.Start, TourWalk.PhaseLine(Pexilon, FeaturePhase.Start), 600).Shot(Pexilon + "-start", ScreenKind.Feature).Restart(Pexilon)
            .PressInTurnUntil(TourWalk.PhaseLine(Pexilon, FeaturePhase.Middle), null, [.. Enumerable.Range(0, 5).Select(r => $"tap:{660 + 150 * r},500")])
            .Shot(Pexilon + "-middle", ScreenKind.Feature).Phase(Pexilon, FeaturePhase.End).AfterFeature(Pexilon);

    private const string Pexilon = "re-spin";

    /// <summary>
    /// Tessivar's add-on choice in a series: Start pressed game by game until a winning free game opens it, the shells
    /// standing, the app quit and started again there, then the middle one touched and the prizes standing uncovered.
    /// </summary>
    private static TourWalk AddOnChoice(TourWalk w) =>
        w.PressUntil(TourWalk.Start, " add-on choice waits$", 600).Steady(AddOnArea).Shot("add-on-choice", ScreenKind.Feature)
            .Restart("add-on-choice", " add-on choice waits$")
            .Send(TessivarSeriesPresses[1]).Await(" add-on choice picked 1$").Steady(AddOnArea).Shot("add-on-choice-picked", ScreenKind.Feature);

    private static readonly SKRectI AddOnArea = new(640, 380, 1280, 620);

    /// <summary>
    /// A pick on the framework's pick screen standing, the app quit and started again there: the pick back as the
    /// player left it (shot once its covers wait again), which then goes on by its time-out.
    /// </summary>
    private static TourWalk PickRestart(TourWalk w, string feature) =>
        w.Await(PickWaits, 300).Restart(feature, PickWaits).GoesOn(@" pick screen picked \d", feature + "-restart");

    private const string PickWaits = " pick screen waits$";

    /// <summary>
    /// Miravunt's free games from the test scene's first spin, restarted in the pick of the clone symbol's cell: the
    /// series at its start (its banner) and in its middle, restarted there too and played to its end.
    /// </summary>
    private static TourWalk MiravuntFreeGames(TourWalk w) =>
        PickRestart(w.Spin(), "pick").SeriesStarted(300).FirstFreeGame().FreeGamesRestart().FreeGamesEnd();

    /// <summary>
    /// Nuvorim's lamps framed as the test scene's first spin starts the series, and glowing as the other test scene's
    /// first free game adds free games by three lamps.
    /// </summary>
    private static TourWalk Lamps(TourWalk w) =>
        w.Scene("NuvorimFreeGames").PressUntil(TourWalk.Start, " lamps win free games$").Shot("lamp-win", ScreenKind.Feature)
            .Scene("NuvorimSpecialK").PressUntil(TourWalk.Start, " lamps win more free games$", 600).Shot("lamp-retrigger", ScreenKind.Feature);

    /// <summary>Ferolind's jackpot after a spin that climbs a ladder: standing, collected by its button (J) and counted, then collected.</summary>
    private static TourWalk Jackpot(TourWalk w) =>
        w.Spin().Phase(Ferolind, FeaturePhase.Start).PressUntil("key:J", TourWalk.Action("ACCEPT_WIN"))
            .Phase(Ferolind, FeaturePhase.Middle).Phase(Ferolind, FeaturePhase.End).MainAfter(Ferolind);

    private const string Ferolind = "jackpot";

    /// <summary>
    /// Cindravel's rocket re-spins from the free-game picture, restarted at their start (<see cref="TourWalk.RestartedInFeature"/>),
    /// and the main game after them: the held rockets' lines, shown in turn after the collect, loop longer than a
    /// still reel window can be waited for, so that shot waits for the panel to stand still. Brought again, they are
    /// restarted in their middle (the second re-spin's reels standing) and go on from there; brought a third time, the
    /// app is quit at their end, which settles them (<see cref="TourWalk.QuitSettles"/>).
    /// </summary>
    private static TourWalk Rockets(TourWalk w) =>
        AfterRockets(w.Picture(3).Spin().RestartedInFeature(Cindravel)).Shot(Cindravel + "-after", ScreenKind.Main)
            .Picture(3).Spin().Phase(Cindravel, FeaturePhase.Middle).Restart(Cindravel + "-middle", atOnce: true)
            .GoesOn(TourWalk.PhaseLine(Cindravel, FeaturePhase.End), Cindravel + "-middle-restart").Then(AfterRockets)
            .QuitSettles(Cindravel, w => w.Picture(3).Spin(), FeaturePhase.End);

    private static TourWalk AfterRockets(TourWalk w) =>
        w.Await(TourWalk.Lit("GS_MAINGAME") + "|" + TourWalk.Lit("GS_COLLECTORBET"), 300).EndRound().Steady(Panel);

    private const string Cindravel = "rockets";

    /// <summary>A winning ROCKET's stages, each shot as the game logs that a reel rocket shows it.</summary>
    private static TourWalk RocketStages(TourWalk w) =>
        new[] { "START", "SWIPE", "BURST", "FIREWORKS" }.Aggregate(w, (walk, stage) =>
            walk.Await($" reel rocket shows JQX_ROCKET_{stage}$").Shot("rocket-" + stage.ToLowerInvariant(), ScreenKind.WinShow));

    public static readonly IReadOnlyList<TourGame> All =
    [
        // the smallest stake's two Cherries offer no gamble: two stake steps up, they do
        new("Torvello", Regions(new(465, 195, 1455, 765)), w => Gambles(w.Main().Send(TourWalk.Left, TourWalk.Left), 2).PayTable()),
        new("Oberquint", new TourRegions(new(626, 121, 1292, 789), new(190, 790, 1730, 1080), new(1348, 924, 1570, 1036), CardSlot),
            w => Gambles(w.Main().Send(TourWalk.Left, TourWalk.Left), 1).Feature("re-win", 4).PayTable().QuitSettles("re-win", w => w.Picture(4).Spin())),
        // the developer picture pays too much for a gamble: the test scene's every spin shows two Cherries
        new("PlumvexaCherries", Regions(new(455, 190, 1465, 730), cardSlot: new(450, 235, 565, 700)),
            w => GamblesOnLuck(w.Main()).PayTable()),
        new("Ambrosett", Regions(new(514, 244, 1404, 754)), w => Gambles(w.Main(), 1).Feature("lottery", 2).PayTable().QuitSettles("lottery", w => w.Picture(2).Spin())),
        // the developer pictures of the composer are random at the start: luck brings the gamble; a new game offers the re-spin
        new("Pexilon", Regions(new(576, 274, 1344, 723)), w => Respin(GamblesOnLuck(w.Main()).PayTable().Scene("Pexilon"))),
        // three Melons climb the Melon tower; a round ending below its top offers the gamble
        // its pay table is the towers' panel beside the reels, on the main screen (the drop-down has no entry for it)
        new("Quasmir", Regions(new(198, 191, 897, 613)),
            w => GamblesOnLuck(w.Main().Shot("pay-table", ScreenKind.PayTable).Feature("towers", 1)).QuitSettles("towers", w => w.Picture(1).Spin())),
        // its pay table stands beside the reel on the main screen (the drop-down has no entry for it)
        // a new game's first coin starts the jackpot
        new("Ferolind", Regions(new(833, 270, 1085, 510)),
            w => Jackpot(GamblesOnLuck(w.Main().Shot("pay-table", ScreenKind.PayTable).Picture(3)).Scene("Ferolind").Picture(1))
                .Scene("Ferolind").QuitSettles(Ferolind, w => w.Picture(1).Spin(), FeaturePhase.Start)),
        // the cap morphs the pair in the test scene whose window spins it beside three horses and two falcons
        new("Wimbrelo", Regions(new(590, 180, 1310, 700)), w => Gambles(w.Main(), 1).PayTable().Scene("WimbreloMorph").Feature("cap").Scene("WimbreloMorph").QuitSettles("cap", w => w.Spin())),
        // the free games come in the test scene whose first spin starts them
        new("Nocrath", Regions(new(600, 290, 1320, 740)), w => Gambles(w.Main(), 2).PayTable().Scene("NocrathFreeGames").FreeGames(end: true).SeriesSettledAtItsEnd("NocrathFreeGames")),
        // the free games with their sticky wilds come in the test scene whose first spin starts them
        new("NocrathII", Regions(new(567, 293, 1354, 760)), w => GamblesOnLuck(w.Main()).PayTable().Scene("NocrathIIStickyWilds").FreeGames(end: true).SeriesSettledAtItsEnd("NocrathIIStickyWilds")),
        // four Fans offer the gamble; the free-games picture starts a series that then freezes the Men it draws
        new("Saltamor", Regions(new(510, 200, 1410, 740)), w => Gambles(w.Main(), 2).PayTable().Picture(3).FreeGames(end: true).SeriesSettledAtItsEnd("Saltamor", 3)),
        // the free games with their special-symbol draw come in the test scene whose first spin shows three Books; a
        // second run quits once the last drawn special symbol stands in the selection (a double book's second draw cycles
        // over the first) and must restore it in the holder
        new("Zendralo", Regions(new(535, 205, 1385, 715)), w => Gambles(w.Main(), 2).PayTable().Scene("ZendraloFreeGames").FreeGames(end: true)
            .Scene("ZendraloFreeGames").Spin().Await(@" special symbol (\d) of \1 drawn \d+$", 120).Restart("symbol-selection", TourWalk.Lit("GS_FREEGAME")).SeriesSettledAtItsEnd("ZendraloFreeGames")),
        // the "MultipleWins" picture offers the gamble; the free games come in the test scene whose first spin starts them,
        // their pair's cells turning one by one before the pair's win is added (seconds in which no number moves)
        new("HelvaduneII", Regions(new(585, 280, 1335, 720)), w => Gambles(w.Main(), 2).PayTable().Scene("HelvaduneIIFreeGames").FreeGames(end: true, shown: TourWalk.SpinShown).SeriesSettledAtItsEnd("HelvaduneIIFreeGames")),
        // the free games come in the test scene whose first spin starts them
        new("LunescaII", Regions(new(480, 154, 1440, 730)), w => Gambles(w.Main(), 2).PayTable().Scene("LunescaIIFreeGames").FreeGames(end: true).SeriesSettledAtItsEnd("LunescaIIFreeGames")),
        // the third developer picture's two emperors start the series; its warriors expand in every free game, played to the end banner
        new("Kobrenhal", Regions(new(585, 326, 1335, 744)), w => GamblesOnLuck(w.Main()).PayTable().Picture(3).FreeGames().Phases("wild expansion").FreeGamesRestart().FreeGamesEnd().SeriesSettledAtItsEnd("Kobrenhal", 3)),
        // the chain of single free games comes in the test scene whose first spin shows five volcanoes
        new("Skarneth", Regions(new(609, 378, 1313, 786)), w => GamblesOnLuck(w.Main()).PayTable().Scene("SkarnethFreeGames").ChainRestartedAtItsStart().SeriesSettledAtItsEnd("SkarnethFreeGames")),
        // the free games come in the test scene whose first spin starts them
        new("Drostavel", Regions(new(485, 195, 1435, 765)), w => Gambles(w.Main(), 2).PayTable().Scene("DrostavelFreeGames").FreeGames(end: true).SeriesSettledAtItsEnd("DrostavelFreeGames")),
        // its developer pictures are empty: luck brings the gamble; the Spiral comes in the test scene whose every spin shows it
        new("Vantorel", Regions(new(505, 240, 1415, 700)), w => GamblesOnLuck(w.Main()).PayTable().Scene("VantorelSpiral").Feature("spiral").QuitSettles("spiral", w => w.Spin())),
        // 10 lines switched on for the main screens; the free games come in the test scene whose first spin shows three HATs
        new("Brunzel", Regions(new(558, 281, 1362, 719)), w => GamblesOnLuck(w.Main().PressUntil("key:L", " lines 10$").Steady(new(558, 281, 1362, 719)).Shot("ten-lines", ScreenKind.Main)).PayTable().Scene("BrunzelFreeGames").FreeGames(end: true).SeriesSettledAtItsEnd("BrunzelFreeGames")),
        // the test scene's first spin joins three scatters into question marks, one is picked after 20 s (the app restarted while they wait); its free games fill the window with the clone symbol
        new("Miravunt", Regions(new(606, 300, 1314, 780)), w => Gambles(w.Main(), 2).PayTable().Scene("MiravuntFreeGames").Then(MiravuntFreeGames).SeriesSettledAtItsEnd("MiravuntFreeGames")),
        // luck brings the gamble; the second developer picture starts the plank re-spins (quit at their start, which the restored game plays on, and at their end, whose win the quit collects), the free games come in the test scene whose first spin starts them
        // 5 lines toggled on and back (L) for the main screens; luck brings the gamble; the free games (their lamps framed, and glowing in a retrigger) and the Durvan offer come in the test scenes whose first spin starts them, the genie picked after 10 s (the app restarted while the genies wait, and again as its outcome stands), a series it wins played to its end before the main game after it
        new("Nuvorim", Regions(new(510, 190, 1410, 730)), w => GamblesOnLuck(w.Main().PressUntil("key:L", " lines 5$").PressUntil("key:L", " lines 10$").Steady(new(510, 190, 1410, 730)).Shot("ten-lines", ScreenKind.Main)).PayTable().Scene("NuvorimFreeGames").FreeGames(end: true).SeriesSettledAtItsEnd("NuvorimFreeGames").Then(Lamps).Scene("NuvorimDurvan").Spin().Phase("durvan feature", FeaturePhase.Start).Send("key:B").Then(w => PickRestart(w, "durvan-pick")).Phase("durvan feature", FeaturePhase.Middle).Restart("durvan feature", atOnce: true).GoesOn(TourWalk.PhaseLine("durvan feature", FeaturePhase.End), "durvan-feature-restart").Shot("durvan-feature-end", ScreenKind.Feature).SeriesIfWon().AfterFeature("durvan feature")),
        new("Yrma", Regions(new(535, 215, 1385, 725)), w => GamblesOnLuck(w.Main()).PayTable().FeatureRestarted("plank re-spins", 2).QuitSettles("plank re-spins", w => w.Picture(2).Spin(), FeaturePhase.End).Scene("YrmaFreeGames").FreeGames(end: true, shown: TourWalk.Lit("GS_FREEGAME")).SeriesSettledAtItsEnd("YrmaFreeGames")),
        // luck brings the gamble; the "FreeGame" developer picture shows five Pearls, whose series is played to its end banner, the centre shell touched at each add-on choice (the first shot before and after its touch)
        new("Tessivar", Regions(new(540, 210, 1380, 730)), w => GamblesOnLuck(w.Main(), TessivarSeriesPresses).PayTable().Picture(3).FreeGames().Then(AddOnChoice).FreeGamesEnd(TessivarSeriesPresses).SeriesSettledAtItsEnd("Tessivar", 3, presses: TessivarSeriesPresses)),
        // three Sevens on line 1 offer the gamble; the free-game picture's rockets and wilds start the rocket
        // re-spins, which pay the held rockets' lines at their end; the test scene's first spin shows the full screen,
        // whose winning rockets step through their four stages
        new("Cindravel", Regions(new(610, 190, 1310, 750)), w => RocketStages(Rockets(Gambles(w.Main(), 1).PayTable()).Scene("CindravelRocketWin").Spin())),
        // its own rules beside the framework's panel: the test scene's first spin shows three pyramids, whose free games are played to their end popup and the main game once it has closed; the win scene's first spin wins a line, shown with its choice and the ladder, and in a second run gambled on black/red, whose table stands 49 pixels lower above this game's lower panel
        new("Tazmet", new TourRegions(new(307, 58, 1612, 799), new(40, 800, 1820, 1070), new(1348, 954, 1572, 1066), [new(790, 429, 960, 609), new(700, 434, 845, 524)]), w => w.Main().PayTable().Scene("TazmetFreeGames").PressUntil(TourWalk.Start, TourWalk.PhaseLine(FeaturePhaseLog.FreeGames, FeaturePhase.Start)).Shot("free-games-start", ScreenKind.Feature).PressUntil(TourWalk.Start, TourWalk.PhaseLine(FeaturePhaseLog.FreeGames, FeaturePhase.Middle)).Steady(new(307, 58, 1612, 799)).Shot("free-games-middle", ScreenKind.Feature).Restart("free-games", restored: "Tazmet restored: mode ").Then(w => OwnPayTableInFreeGames(w)).PressUntil(TourWalk.Start, TourWalk.PhaseLine(FeaturePhaseLog.FreeGames, FeaturePhase.End), 600).Shot("free-games-end", ScreenKind.Feature).Await(TourWalk.Lit("GS_MAINGAME"), 300).Await(" popups closed$", 60).Steady(new(307, 58, 1612, 799)).Shot("free-games-after", ScreenKind.Main).Scene("TazmetWins").PressUntil(TourWalk.Start, "Tazmet round: stake ").Await(@"Tazmet spin \d+ stopped").Shot("win-show", ScreenKind.WinShow).Await(TourWalk.Lit("GS_COLLECTORBET")).Shot("choice", ScreenKind.Choice).Send(TourWalk.Left).Await(@"Tazmet gambles \d+ on the ladder").Steady().Shot("ladder", ScreenKind.Ladder).Scene("TazmetWins").PressUntil(TourWalk.Start, "Tazmet round: stake ").Await(@"Tazmet spin \d+ stopped").Await(TourWalk.Lit("GS_COLLECTORBET")).Send(TourWalk.Right).Await(@"Tazmet gambles \d+ on black/red").Await(TourWalk.Lit("GS_BLACKREDRISK")).Shot("black-red", ScreenKind.BlackRed).Send(TourWalk.Left).Await("black/red card shown").Shot("black-red-card", ScreenKind.BlackRedCard)
            .SeriesSettledAtItsEnd("TazmetFreeGames", restored: "Tazmet restored: mode ")),
        // its own kit: Start and the drop-down by touch, its displays drawn without captions, the drawn card joining the row's end or turned in front of its last card; the gamble test scene's rounds win one slide each (the third shown with a pattern of five symbols framed), the free-game scene's first round slides four times into ten free games, played to the main game after them, and in a second run quit at their end banner
        new("Murnival", new TourRegions(new(300, 150, 1620, 875), new(10, 905, 1910, 1075), new(1658, 949, 1822, 1029), [new(1060, 470, 1180, 640), new(1060, 470, 1120, 540)], [("credits", new(300, 940, 560, 1010)), ("stake", new(790, 940, 910, 1010))], MurnivalKit), w => w.Await(MurnivalReady).Steady(new(300, 150, 1620, 875)).Shot("main", ScreenKind.Main).PayTable(new(120, 80, 1800, 880)).Scene("MurnivalGamble", MurnivalReady).LineWin().Ladder().LineWin().BlackRed().PressUntil(MurnivalStart, " round: stake ").Await(" slide 1: pattern 4 wins ").Shot("pattern-lines", ScreenKind.WinShow).Scene("MurnivalFreeGames", MurnivalReady).PressUntil(MurnivalStart, " round: stake ").Await(" slide 4: pattern ").Shot("slides-win-show", ScreenKind.WinShow).Phases("banner start").PressUntil(MurnivalStart, " free game 1 of ").Steady(new(300, 150, 1620, 875)).Shot("free-games-middle", ScreenKind.Feature).Restart("free-games", restored: MurnivalReady).Then(w => OwnPayTableInFreeGames(w, new(120, 80, 1800, 880))).PressUntil(MurnivalStart, " free games end$", 600).Phase("banner end", FeaturePhase.Middle)
            .Await(MurnivalKit.Waits, 300).Steady(new(300, 150, 1620, 875)).Shot("free-games-after", ScreenKind.Main)
            .Scene("MurnivalFreeGames", MurnivalReady).QuitSettles("banner end", w => w.PressUntil(MurnivalStart, " round: stake ").PressUntil(MurnivalStart, " free games end$", 600), restored: MurnivalReady, ready: null)),
    ];

    private const string MurnivalReady = " reels laid out$", MurnivalStart = "tap:1740,989";

    /// <summary>
    /// A game on its own kit restored in its free games: its pay table opened from the drop-down (Tazmet's shows its
    /// free-game page there, Murnival's takes the free-game look), shot once it stands still (over
    /// <paramref name="still"/>), and closed by the drop-down entry in the same place.
    /// </summary>
    private static TourWalk OwnPayTableInFreeGames(TourWalk w, SKRectI? still = null) =>
        w.PayTable(still, "pay-table-free-games").PressUntil(TourWalk.DropDownTab, "drop-down menu open").Steady(TourWalk.DropDown)
            .Send(TourWalk.PayTableEntry).Await("pay table closed$");

    private static OwnKit MurnivalKit => new(MurnivalStart, "tap:1125,989", "tap:1320,989", " round: stake ", @" slide \d+: pattern \d+ wins ",
        " win counted: | gamble lost$", " waits for Start$", " choice offered$", " ladder waits for a press$", " black/red waits for a press$",
        " black/red card shown", new(820, 0, 1100, 560));

    public static TourGame Named(string scene) => All.Single(g => g.Scene == scene);
}
