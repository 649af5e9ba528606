/*
 * Plays the panel's drop-down menu in complete game scenes run headless, by tapping named sprites
 * and stepping frames until static panel state changes. Each theory row carries a factory, so a
 * test opens its own scene, owns it and disposes it. What is open is read from DandBScript, whose
 * message receiver is the object that gets the panel's buttons, and from the fade flag of
 * CrossFadeScript. The order of steps matters: the reel game's receiver and the tab's resting
 * colour have to be noted before the first tap, because the closing checks compare against them.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Tests.Ambrosett;
using SlotKiosk.Games.Tests.Brunzel;
using SlotKiosk.Games.Tests.Cindravel;
using SlotKiosk.Games.Tests.Drostavel;
using SlotKiosk.Games.Tests.Ferolind;
using SlotKiosk.Games.Tests.HelvaduneII;
using SlotKiosk.Games.Tests.Kobrenhal;
using SlotKiosk.Games.Tests.LunescaII;
using SlotKiosk.Games.Tests.Miravunt;
using SlotKiosk.Games.Tests.Nocrath;
using SlotKiosk.Games.Tests.NocrathII;
using SlotKiosk.Games.Tests.Nuvorim;
using SlotKiosk.Games.Tests.Oberquint;
using SlotKiosk.Games.Tests.Pexilon;
using SlotKiosk.Games.Tests.Plumvexa;
using SlotKiosk.Games.Tests.Quasmir;
using SlotKiosk.Games.Tests.Saltamor;
using SlotKiosk.Games.Tests.Skarneth;
using SlotKiosk.Games.Tests.Tessivar;
using SlotKiosk.Games.Tests.Torvello;
using SlotKiosk.Games.Tests.Vantorel;
using SlotKiosk.Games.Tests.Wimbrelo;
using SlotKiosk.Games.Tests.Yrma;
using SlotKiosk.Games.Tests.Zendralo;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Games.Tests;

/// <summary>
/// The panel's drop-down menu in the real game scenes, touched where it is drawn: the pay table it opens closes on a
/// tap anywhere on the table, the tab then looks as before the menu was used and the menu offers the table again, and
/// a game without a pay-table entry shows its other entries side by side.
/// </summary>
public sealed class DropDownByTouchTests
{
    /// <summary>
    /// Holds a factory instead of a host, so listing the games opens no scene; the test that calls
    /// Open has to dispose the result.
    /// </summary>
    public sealed record Game(string Name, Func<GameSceneHost> Open)
    {
        /// <summary>
        /// Replaces the record's generated text, which would print the delegate beside the name.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>Every game whose drop-down opens the framework's pay-table screen.</summary>
    public static TheoryData<Game> GamesWithAPaytable => new(
        new Game("Torvello", () => new TorvelloSceneHost()),
        new Game("Oberquint", () => new OberquintSceneHost()),
        new Game("Plumvexa", () => new PlumvexaSceneHost()),
        new Game("Ambrosett", () => new AmbrosettSceneHost()),
        new Game("Pexilon", () => new PexilonSceneHost()),
        new Game("Wimbrelo", () => new WimbreloSceneHost()),
        new Game("Nocrath", () => new NocrathSceneHost()),
        new Game("NocrathII", () => new NocrathIISceneHost()),
        new Game("Zendralo", () => new ZendraloSceneHost()),
        new Game("LunescaII", () => new LunescaIISceneHost()),
        new Game("Saltamor", () => new SaltamorSceneHost()),
        new Game("Kobrenhal", () => new KobrenhalSceneHost()),
        new Game("Drostavel", () => new DrostavelSceneHost()),
        new Game("Brunzel", () => new BrunzelSceneHost()),
        new Game("Skarneth", () => new SkarnethSceneHost()),
        new Game("HelvaduneII", () => new HelvaduneIISceneHost()),
        new Game("Miravunt", () => new MiravuntSceneHost()),
        new Game("Yrma", () => new YrmaSceneHost()),
        new Game("Tessivar", () => new TessivarSceneHost()),
        new Game("Cindravel", () => new CindravelSceneHost()),
        new Game("Vantorel", () => new VantorelSceneHost()),
        new Game("Nuvorim", () => new NuvorimSceneHost()));

    /// <summary>
    /// Games whose menu is expected to show exactly three entries, none of them checked by name.
    /// </summary>
    public static TheoryData<Game> GamesWithoutAPaytableEntry => new(
        new Game("Quasmir", () => new QuasmirSceneHost()),
        new Game("Ferolind", () => new FerolindSceneHost()));

    /// <summary>
    /// The table counts as open when the buttons go to some object other than the reel game. A null
    /// receiver counts as closed, so a false result alone does not prove that the game has its
    /// buttons back.
    /// </summary>
    private static bool PaytableOpen(GameObject game) =>
        DandBScript.ButtonMsgReceivingObject is { } receiver && receiver != game;

    /// <summary>
    /// Goes once through opening and closing, comparing the end state with values noted at the
    /// start. The waits are limited in frames, and at 60 frames a second a limit of 300 gives five
    /// seconds.
    /// </summary>
    [Theory]
    [MemberData(nameof(GamesWithAPaytable))]
    public void ATapOnThePaytableClosesItAndTheTabLooksAsBefore(Game game)
    {
        using GameSceneHost scene = game.Open();
        HeadlessHost host = scene.Host;
        host.StepSeconds(1);
        GameObject reelGame = DandBScript.ButtonMsgReceivingObject!;
        UISprite tab = host.Get<UISprite>("triangleBTN");
        Color resting = tab.Color;

        host.TapObject("triangleBTN");
        host.StepUntil(() => DandBScript.IsDropDownMenuOpen, 60, "the drop-down to open");
        host.StepSeconds(0.5);
        host.TapObject("paytableBTN");
        host.StepUntil(() => PaytableOpen(reelGame), 300, $"{game.Name}'s pay table");
        // Waiting for the fade to start comes first: the flag can still be false when the receiver
        // changes, and a lone wait for false would then pass before the fade had begun.
        host.StepUntil(() => CrossFadeScript.IsFadingFlag, 300, "the pay table to begin to fade in");
        host.StepUntil(() => !CrossFadeScript.IsFadingFlag, 300, "the pay table to fade in");
        host.StepSeconds(0.5);
        // Half a second after the fade the table must still be there, so the later closing is owed
        // to the tap and not to a timer.
        Assert.True(PaytableOpen(reelGame), "the pay table stays open until it is tapped");

        // Aims at a bare screen point, 40% across and 55% up, instead of a named button, since a
        // tap on the table itself has to close it.
        host.Tap(new Vector2(Screen.Width * 0.4f, Screen.Height * 0.55f));
        host.StepUntil(() => !PaytableOpen(reelGame), 300, $"{game.Name}'s pay table to close on the tap");
        host.StepUntil(() => !CrossFadeScript.IsFadingFlag, 300, "the reels to fade in");
        host.StepSeconds(1.5);

        Assert.False(DandBScript.IsDropDownMenuOpen);
        Assert.Equal(resting, tab.Color);
        // The menu is back in its offering state: the pay-table entry shows and the entry for the
        // reels is hidden. Comparing a pair reports both values on failure.
        Assert.Equal((true, false), (host.Get<UISprite>("paytableBTN").Enabled, host.Get<UISprite>("reelsBTN").Enabled));
        // Needed besides the wait above, which a null receiver would also satisfy.
        Assert.Same(reelGame, DandBScript.ButtonMsgReceivingObject);
        Assert.Empty(host.Errors);
    }

    /// <summary>
    /// Checks the row by position only, so it holds whichever three entries a game shows.
    /// </summary>
    [Theory]
    [MemberData(nameof(GamesWithoutAPaytableEntry))]
    public void AGameWithoutAPaytableEntryShowsItsOtherEntriesSideBySide(Game game)
    {
        using GameSceneHost scene = game.Open();
        scene.Host.StepSeconds(1);
        scene.Host.TapObject("triangleBTN");
        scene.Host.StepUntil(() => DandBScript.IsDropDownMenuOpen, 60, "the drop-down to open");
        scene.Host.StepSeconds(0.5);

        // Collects the x positions of the enabled entries, sorted left to right, so the order of
        // the names here has no influence on the result.
        float[] shown = new[] { "hiscoreBTN", "hiscoreBTNOFF", "shareBTN", "paytableBTN", "reelsBTN", "menuBTN" }
            .Select(name => scene.Host.Get<UISprite>(name))
            .Where(entry => entry.Enabled)
            .Select(entry => entry.Transform.LocalPosition.X)
            .Order()
            .ToArray();

        // The count comes first because the next lines index three elements.
        Assert.Equal(3, shown.Length);
        Assert.Equal(PanelDropDown.EntrySize, shown[1] - shown[0], 0.01f);
        Assert.Equal(PanelDropDown.EntrySize, shown[2] - shown[1], 0.01f);
        // With equal gaps and the middle entry at zero the row is centred: for an entry size of
        // 100 the positions would be -100, 0 and 100.
        Assert.Equal(0, shown[1], 0.01f);
        Assert.Empty(scene.Host.Errors);
    }
}
