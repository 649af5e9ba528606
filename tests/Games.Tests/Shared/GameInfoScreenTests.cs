/*
 * Opens the info screen from the drop-down in complete game scenes and checks what it shows, what
 * it blocks and what it gives back. Each Game row supplies a scene factory and functions that look
 * up the live screen, which the tests poll while stepping frames. The helpers read the main
 * camera's last drawn frame to find objects in front of the page or to compare the scene before
 * and after. Button receiver, camera mask, credits and fade flag are static state, so each test
 * notes their values before the step that may change them.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Brunzel;
using SlotKiosk.Games.Cindravel;
using SlotKiosk.Games.Drostavel;
using SlotKiosk.Games.HelvaduneII;
using SlotKiosk.Games.Kobrenhal;
using SlotKiosk.Games.Skarneth;
using SlotKiosk.Games.Tests.Brunzel;
using SlotKiosk.Games.Tests.Cindravel;
using SlotKiosk.Games.Tests.Drostavel;
using SlotKiosk.Games.Tests.HelvaduneII;
using SlotKiosk.Games.Tests.Kobrenhal;
using SlotKiosk.Games.Tests.Skarneth;
using SlotKiosk.Games.Tests.Torvello;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Services;
using SlotKiosk.Presentation.Widgets;
using static SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik;

namespace SlotKiosk.Games.Tests;

/// <summary>
/// The info screen of the games that have one, in their real scenes, touched where it is drawn: the drop-down
/// offers it beside the pay table, it shows the game's rules over nothing but its own layer, keeps the panel's
/// buttons from the game while it is open, ignores a tap before it has faded in, closes on a tap and hands buttons
/// and camera back so the next spin plays.
/// </summary>
public sealed class GameInfoScreenTests
{
    /// <summary>
    /// Used as a bit position in the camera's culling mask: 1 &lt;&lt; 14 is 16384.
    /// </summary>
    private const int InfoLayer = 14;

    /// <summary>
    /// Screen and Waiting are functions because the screen's instance comes and goes during a test;
    /// each call looks it up afresh. Page holds the texts the screen is expected to show.
    /// </summary>
    public sealed record Game(string Name, Func<GameSceneHost> Open, Func<GameObject?> Screen, Func<bool> Waiting, InfoPage Page)
    {
        public override string ToString() => Name;
    }

    /// <summary>
    /// With no instance, Screen gives null and Waiting gives false, so both can be polled before
    /// the screen exists. Kept as a field because two sets of theory data use it.
    /// </summary>
    private static readonly Game Kobrenhal = new("Kobrenhal", () => new KobrenhalSceneHost(), () => KobrenhalInfoScript.Instance?.GameObject,
        () => KobrenhalInfoScript.Instance?.IsWaitingForReels ?? false, KobrenhalInfoScript.Page);

    private static readonly Game Drostavel = new("Drostavel", () => new DrostavelSceneHost(), () => DrostavelInfoScript.Instance?.GameObject,
        () => DrostavelInfoScript.Instance?.IsWaitingForReels ?? false, DrostavelInfoScript.Page);

    private static readonly Game HelvaduneII = new("HelvaduneII", () => new HelvaduneIISceneHost(), () => HVIIInfoScript.Instance?.GameObject,
        () => HVIIInfoScript.Instance?.IsWaitingForReels ?? false, HVIIInfoScript.Page);

    public static TheoryData<Game> GamesWithAnInfoScreen => new(
        Kobrenhal,
        Drostavel,
        new Game("Brunzel", () => new BrunzelSceneHost(), () => BrunzelInfoScript.Instance?.GameObject,
            () => BrunzelInfoScript.Instance?.IsWaitingForReels ?? false, BrunzelInfoScript.Page),
        new Game("Skarneth", () => new SkarnethSceneHost(), () => SkarnethInfoScript.Instance?.GameObject,
            () => SkarnethInfoScript.Instance?.IsWaitingForReels ?? false, SkarnethInfoScript.Page),
        HelvaduneII,
        new Game("Cindravel", () => new CindravelSceneHost(), () => CindravelInfoScript.Instance?.GameObject,
            () => CindravelInfoScript.Instance?.IsWaitingForReels ?? false, CindravelInfoScript.Page));

    /// <summary>
    /// Candidates for the row, not the expected entries; a test picks out those that are enabled.
    /// </summary>
    private static readonly string[] Entries = ["hiscoreBTN", "hiscoreBTNOFF", "shareBTN", "paytableBTN", "reelsBTN", "infoBTN", "menuBTN"];

    /// <summary>
    /// Sorted by x, so the first element is the leftmost entry whatever its name.
    /// </summary>
    private static float[] ShownEntries(HeadlessHost host) => Entries
        .Select(name => host.Get<UISprite>(name))
        .Where(entry => entry.Enabled)
        .Select(entry => entry.Transform.LocalPosition.X)
        .Order()
        .ToArray();

    /// <summary>What the main camera draws in front of the page that is not the page's own.</summary>
    private static IEnumerable<string> InFrontOfThePage(HeadlessHost host, GameObject screen)
    {
        // Draws one more frame, so that the list read below belongs to the present state of the
        // scene.
        host.Step();
        // A smaller z is nearer to the viewer here, and an object at the same depth as the cover
        // counts as in front too. The page's own objects are told by path, with the slash added so
        // that a neighbour whose name merely begins like the screen's is still reported.
        float pageZ = screen.Transform.Find("Cover")!.Position.Z;
        return host.Engine.GetSystem<DrawSystem>()!.Last.Cameras.Single(c => c.Camera == Camera.Main).Items
            .Where(item => item.Object.Transform.Position.Z <= pageZ && item.Path != screen.Name && !item.Path.StartsWith(screen.Name + "/", StringComparison.Ordinal))
            .Select(item => item.Path)
            .ToList();
    }

    /// <summary>What the main camera draws of the scene, the menu (which has a camera of its own) left out.</summary>
    private static List<string> SceneDrawn(HeadlessHost host) => host.Engine.GetSystem<DrawSystem>()!.Last.Cameras.Single(c => c.Camera == Camera.Main)
        .Items.Select(item => item.Path)
        .Where(path => !path.StartsWith(zyq_dropDownButtonsScript.DropDownObjectName + "/", StringComparison.Ordinal))
        .Order()
        .ToList();

    /// <summary>
    /// Returns half a second after the menu reports itself open; the entries are tapped or measured
    /// only then.
    /// </summary>
    private static void OpenMenu(HeadlessHost host)
    {
        host.TapObject("triangleBTN");
        host.StepUntil(() => DandBScript.IsDropDownMenuOpen, 60, "the drop-down to open");
        host.StepSeconds(0.5);
    }

    /// <summary>
    /// Follows one visit to the info screen from the menu to the next spin. Receiver and camera
    /// mask are noted before the menu opens and must be the same after closing.
    /// </summary>
    [Theory]
    [MemberData(nameof(GamesWithAnInfoScreen))]
    public void TheInfoEntryOpensTheRulesWhichCloseOnATapAndTheGamePlaysOn(Game game)
    {
        using GameSceneHost scene = game.Open();
        HeadlessHost host = scene.Host;
        host.StepSeconds(1);
        GameObject reelGame = DandBScript.ButtonMsgReceivingObject!;
        int mask = Camera.Main!.CullingMask;

        OpenMenu(host);
        float[] shown = ShownEntries(host);
        // the info entry stands left of the row, whose entries keep their places
        Assert.True(host.Get<UISprite>("infoBTN").Enabled, "the info entry shows beside the other entries");
        // Positions in entry widths: four entries centred on zero, from -1.5 to 1.5, and the info
        // entry one width further left at -2.5. The whole row of five is therefore not centred.
        Assert.Equal([-2.5f, -1.5f, -0.5f, 0.5f, 1.5f], shown.Select(x => x / PanelDropDown.EntrySize));
        Assert.Equal(shown[0], host.Get<UISprite>("infoBTN").Transform.LocalPosition.X);

        host.TapObject("infoBTN");
        host.StepUntil(() => game.Screen() is not null, 300, $"{game.Name}'s info screen");
        GameObject screen = game.Screen()!;
        Assert.Same(screen, DandBScript.ButtonMsgReceivingObject);
        // While the screen is open the camera draws the default layer and the info layer and
        // nothing else; the shift binds tighter than the bitwise or.
        Assert.Equal(LayerManagerScript.GetLayerValue("Default") | 1 << InfoLayer, Camera.Main.CullingMask);
        // Compares the texts in order: title, rule lines, then the hint for going back. Passing
        // true includes inactive objects, so a hidden surplus text would fail as well.
        Assert.Equal([game.Page.Title, .. game.Page.Lines, InfoScreenTemplate.BackHint],
            screen.GetComponentsInChildren<TextMesh>(true).Select(text => text.Text));
        Bounds page = screen.Transform.Find("Cover")!.GameObject.GetComponent<MeshRenderer>()!.Bounds;
        Assert.All(screen.GetComponentsInChildren<TextMesh>(true), text =>
        {
            // Uses the rendered size of the text, so a line too long for the page fails even if
            // its anchor lies inside.
            Bounds drawn = text.GetComponent<MeshRenderer>()!.Bounds;
            Assert.True(drawn.Min.X >= page.Min.X && drawn.Max.X <= page.Max.X && drawn.Min.Y >= page.Min.Y && drawn.Max.Y <= page.Max.Y,
                $"\"{text.Text}\" stands within the page");
        });

        // a tap while the page still fades in is not the player's answer to it
        host.StepUntil(() => CrossFadeScript.IsFadingFlag, 300, "the info screen to begin to fade in");
        // Has to come between the start of the fade and the moment the screen waits; later it
        // would be a valid closing tap.
        host.Tap(new Vector2(Screen.Width * 0.5f, Screen.Height * 0.5f));
        host.StepUntil(game.Waiting, 300, "the info screen to fade in");
        host.StepSeconds(0.5);
        // The same object must still be open, which also rules out a screen that closed and was
        // opened anew.
        Assert.Same(screen, game.Screen());
        Assert.Empty(InFrontOfThePage(host, screen));

        // the panel's start goes to the open screen, not to the game
        long credits = Slotgame.Credits;
        scene.Press(GamePanel.StartKey);
        host.StepSeconds(0.5);
        // Unchanged credits show that the key press started no paid spin.
        Assert.Equal(credits, Slotgame.Credits);
        Assert.Same(screen, game.Screen());

        host.Tap(new Vector2(Screen.Width * 0.4f, Screen.Height * 0.55f));
        host.StepUntil(() => game.Screen() is null, 300, $"{game.Name}'s info screen to close on the tap");
        host.StepUntil(() => !CrossFadeScript.IsFadingFlag, 300, "the reels to fade in");
        host.StepSeconds(1.5);
        // Buttons and camera must both be back: the receiver is compared by identity, the mask by
        // value.
        Assert.Same(reelGame, DandBScript.ButtonMsgReceivingObject);
        Assert.Equal(mask, Camera.Main.CullingMask);
        Assert.False(DandBScript.IsDropDownMenuOpen);

        scene.Press(GamePanel.StartKey);
        // Credits falling below the amount noted earlier show that this press did reach the game
        // and a stake was taken.
        host.StepUntil(() => Slotgame.Credits < credits, 300, $"{game.Name} to spin after the info screen");
        Assert.Empty(host.Errors);
    }

    /// <summary>
    /// Pairs each game with the steps that bring it into its free games. The casts rely on that
    /// pairing, since the action gets the host its own row's factory made; a mismatched pair would
    /// throw.
    /// </summary>
    public static TheoryData<Game, Action<GameSceneHost>> GamesInTheirFreeGames => new()
    {
        { Kobrenhal, scene =>
            {
                var game = (KobrenhalSceneHost)scene;
                game.NextWindow(null, TestMode.WINTEST_1);
                game.Spin();
                game.StepUntilFreeGameWaits();
            } },
        { Drostavel, scene =>
            {
                var game = (DrostavelSceneHost)scene;
                game.Spin(DrostavelTable.Trigger);
                game.StepUntilFreeGameIdle();
            } },
        { HelvaduneII, scene =>
            {
                var game = (HelvaduneIISceneHost)scene;
                game.Spin(HelvaduneIITable.FreeGame3X);
                game.StepUntilFreeGameIdle();
            } },
    };

    /// <summary>
    /// Checks that the free-game series leaves nothing drawn over the rules and that its display
    /// returns afterwards.
    /// </summary>
    [Theory]
    [MemberData(nameof(GamesInTheirFreeGames))]
    public void InTheFreeGamesNothingOfTheSeriesStandsOverTheRulesAndItIsBackAfterThem(Game game, Action<GameSceneHost> intoFreeGames)
    {
        using GameSceneHost scene = game.Open();
        HeadlessHost host = scene.Host;
        intoFreeGames(scene);
        host.StepSeconds(1);
        // Taken before the menu opens, as the reference for the end. The paths are sorted and
        // duplicates kept, so a missing or doubled object shows up while a changed drawing order
        // does not.
        List<string> shownBefore = SceneDrawn(host);

        OpenMenu(host);
        host.TapObject("infoBTN");
        // One wait covers both the screen's appearance and its fade, because Waiting stays false
        // while there is no instance; 600 frames allow ten seconds.
        host.StepUntil(game.Waiting, 600, $"{game.Name}'s info screen to fade in");
        Assert.Empty(InFrontOfThePage(host, game.Screen()!));

        host.Tap(new Vector2(Screen.Width * 0.4f, Screen.Height * 0.55f));
        host.StepUntil(() => game.Screen() is null, 300, $"{game.Name}'s info screen to close on the tap");
        host.StepUntil(() => !CrossFadeScript.IsFadingFlag, 300, "the reels to fade in");
        host.StepSeconds(1);
        // The series must still be running; closing the rules may not drop the player into the
        // main game.
        Assert.Equal(GlobalGameState.Type.GS_FREEGAME, GlobalGameState.CurState);
        Assert.Equal(shownBefore, SceneDrawn(host));
        Assert.Empty(host.Errors);
    }

    /// <summary>
    /// Counterpart to the row of five: without the info entry four entries remain.
    /// </summary>
    [Fact]
    public void AGameWithoutAnInfoScreenOffersNoEntryAndKeepsItsRowCentred()
    {
        using var scene = new TorvelloSceneHost();
        scene.Host.StepSeconds(1);
        OpenMenu(scene.Host);

        float[] shown = ShownEntries(scene.Host);
        Assert.False(scene.Host.Get<UISprite>("infoBTN").Enabled);
        // Same places as the four regular entries have beside an info entry, so adding one moves
        // none of them.
        Assert.Equal([-1.5f * PanelDropDown.EntrySize, -0.5f * PanelDropDown.EntrySize, 0.5f * PanelDropDown.EntrySize, 1.5f * PanelDropDown.EntrySize], shown);
        Assert.Empty(scene.Host.Errors);
    }
}
