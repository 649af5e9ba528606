/*
 * Drives the developer picture drop-down in the real scenes of seven games through one shared set
 * of helpers. The Games table supplies for each game how to open it, whether its reels run and
 * which symbols they show. A test opens a scene, clicks controls by their label, spins once and
 * compares the visible rows as text. The slot game's static instance carries the picked mode from
 * the controls to the spin, so the tests check it as well as the picture.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Brunzel;
using SlotKiosk.Games.Cindravel;
using SlotKiosk.Games.Drostavel;
using SlotKiosk.Games.HelvaduneII;
using SlotKiosk.Games.Kobrenhal;
using SlotKiosk.Games.LunescaII;
using SlotKiosk.Games.Skarneth;
using SlotKiosk.Games.Tests.Brunzel;
using SlotKiosk.Games.Tests.Cindravel;
using SlotKiosk.Games.Tests.Drostavel;
using SlotKiosk.Games.Tests.HelvaduneII;
using SlotKiosk.Games.Tests.Kobrenhal;
using SlotKiosk.Games.Tests.LunescaII;
using SlotKiosk.Games.Tests.Skarneth;
using SlotKiosk.Presentation.Frontend;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.DeveloperPictures;

/// <summary>
/// Each game's drop-down of named developer pictures on its real scene: a pick shows its picture on the next spin,
/// the "TestCase" menu beside it keeps its pictures, and outside development runs there is neither.
/// </summary>
public class MatrixInjectionSceneTests
{
    /// <summary>
    /// Holds functions and not values, because the scene does not exist yet when the table is built
    /// and the reel state changes with each step. Symbols returns a list per reel, each from the
    /// top row down.
    /// </summary>
    private sealed record Game(Func<GameSceneHost> Open, Func<bool> ReelsRunning, Func<List<List<BaseSymbolScript>>> Symbols);

    /// <summary>
    /// Keyed by the game names used in the test rows; a new game needs an entry here before a row
    /// can name it.
    /// </summary>
    private static readonly Dictionary<string, Game> Games = new()
    {
        ["Kobrenhal"] = new(() => new KobrenhalSceneHost(), () => KobrenhalReelsScript.IsRunning, () => KobrenhalReelsScript.Get3Symbols()),
        ["Drostavel"] = new(() => new DrostavelSceneHost(), () => DrostavelReelsScript.IsRunning, () => DrostavelReelsScript.Get3Symbols()),
        ["Brunzel"] = new(() => new BrunzelSceneHost(), () => BrunzelReelsScript.IsRunning, () => BrunzelReelsScript.Get3Symbols()),
        ["Skarneth"] = new(() => new SkarnethSceneHost(), () => SkarnethReelsScript.IsRunning, () => SkarnethReelsScript.Get3Symbols()),
        ["HelvaduneII"] = new(() => new HelvaduneIISceneHost(), () => HVIIReelsScript.IsRunning, () => HVIIReelsScript.Get3Symbols()),
        // the top three of its four rows
        ["Cindravel"] = new(() => new CindravelSceneHost(), () => CindravelReelsScript.IsRunning,
            () => [.. CindravelReelsScript.GetResultSymbols().Select(reel => reel.Cast<BaseSymbolScript>().ToList())]),
        ["LunescaII"] = new(() => new LunescaIISceneHost(), () => LunescaIIReelsScript.IsRunning, () => LunescaIIReelsScript.Get3Symbols()),
    };

    /// <summary>
    /// The caller owns the returned host and has to dispose it. The development flag is set before
    /// the two steps, so the controls are already drawn with it on when the first click looks for
    /// them.
    /// </summary>
    private static GameSceneHost OpenDeveloping(string game)
    {
        GameSceneHost host = Games[game].Open();
        host.Host.Engine.IsDevelopmentBuild = true;
        host.Host.Step(2);
        return host;
    }

    private static GuiSystem GuiOf(GameSceneHost host) => host.Host.Engine.Services.Get<GuiSystem>();

    /// <summary>
    /// The step after the click lets the scene act on it and draw again, so the next click can find
    /// controls that only this one brought up.
    /// </summary>
    private static void Click(GameSceneHost host, string label)
    {
        Assert.True(GuiOf(host).Click(label), $"no control labelled '{label}' is drawn");
        host.Host.Step();
    }

    /// <summary>The visible symbols' names, rows top first, as the reels stand after one press of Start.</summary>
    private static string SpinAndShow(string game, GameSceneHost host)
    {
        // The delegate is called afresh on each step of the waits below, so it follows the reels
        // as they start and stop.
        Func<bool> running = Games[game].ReelsRunning;
        host.Press(GamePanel.StartKey);
        // Waiting for the start comes first: the reels also stand still before they begin to move,
        // so the second wait alone could end at once and read the old symbols.
        host.Host.StepUntil(running, 600, "the reels to start");
        host.Host.StepUntil(() => !running(), 3000, "the reels to stand");
        List<List<BaseSymbolScript>> reels = Games[game].Symbols();
        // The symbols come reel by reel, so the outer loop picks the row and the inner one walks
        // the reels, giving "row/row/row". The "(Clone)" that instantiating adds to an object's
        // name is cut off to leave the bare symbol name.
        return string.Join("/", Enumerable.Range(0, 3).Select(row => string.Join(" ",
            reels.Select(reel => reel[row].GameObject.Name.Replace("(Clone)", "", StringComparison.Ordinal)))));
    }

    [Theory]
    [InlineData("Kobrenhal", "2Teaser", TestMode.WINTEST_5, "EMPEROR THRONE THRONE _A THRONE/VASE VASE VASE VASE VASE/_A VASE VASE _A _A")]
    [InlineData("Drostavel", "FreeGame", TestMode.WINTEST_8,
        "KNIGHT_3 KNIGHT_2 KNIGHT_1 SCATTER_HORSE KNIGHT_2/SUN_QUENOR SCATTER_HORSE KNIGHT_3 KNIGHT_3 KNIGHT_1/KNIGHT_3 _K KNIGHT_3 _K SCATTER_HORSE")]
    [InlineData("Brunzel", "ShortTeaser", TestMode.WINTEST_9, "MAGICIAN MAGICIAN MAGICIAN MAGICIAN MAGICIAN/_A MAGICIAN BOOK _K _J/_A _K _K MAGICIAN BOOK")]
    [InlineData("Skarneth", "FreeGame4X", TestMode.WINTEST_4,
        "AMULET VOLCANO VOLCANO VOLCANO _10/VOLCANO _10 STATUE STATUE STATUE/STATUE EXPLORER TEMPLE TEMPLE TEMPLE")]
    [InlineData("HelvaduneII", "MultipleWins", TestMode.WINTEST_2, "_K _K _K _K _K/_J _J _10 CHEST HAGEN/_A _A DRAGON _K SIEGFRIED")]
    [InlineData("Cindravel", "MultipleWins", TestMode.WINTEST_2, "SEVEN SEVEN SEVEN SEVEN SEVEN/WILD SEVEN WILD SEVEN WILD/CHERRY LEMON ORANGE PLUM GRAPES")]
    [InlineData("LunescaII", "FreeGame4X", TestMode.WINTEST_4, "WOMAN WOMAN WOMAN WOMAN WOMAN/_A ALTAR UNICORN _K _J/_A _K _K WOMAN UNICORN")]
    public void APickedEntryShowsItsPictureOnTheNextSpin(string game, string entry, TestMode mode, string window)
    {
        using GameSceneHost host = OpenDeveloping(game);
        // "None" is the caption of the drop-down while nothing is picked. Clicking it opens the
        // list, and only then can the entry be clicked by its name.
        Click(host, "None");
        Click(host, entry);

        // Checked before the spin, so a failure tells a wrong pick apart from a right pick that
        // shows the wrong picture.
        Assert.Equal(mode, Slotgame.Instance!.TestMode);
        Assert.Equal(window, SpinAndShow(game, host));
        // After the pick the drop-down bears the entry's name in place of "None".
        Assert.Contains(GuiOf(host).Drawn, control => control.Text == entry && control.Kind == GuiControlKind.Button);
    }

    [Fact]
    public void BrunzelsFreeGamePictureShowsThreeHatsAndStartsTheFreeGames()
    {
        using GameSceneHost host = OpenDeveloping("Brunzel");
        Click(host, "None");
        Click(host, "FreeGame3X");

        Assert.Equal("HAT HAT _10 _K BOOK/_A BALL _A HAT _Q/_K _K _Q _Q _A", SpinAndShow("Brunzel", host));
        // The spin helper returns once the reels stand, and the change to free games may come
        // later, so the state is waited for.
        host.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME, 3000, "the free games");
    }

    [Theory]
    [InlineData("Kobrenhal", "3Warrior", "EMPEROR _A _A _A _Q/THRONE _Q _J _Q EMPEROR/_A THRONE _K _J _Q")]
    [InlineData("Drostavel", "K_WINS", "SCATTER_HORSE _J _K _Q KNIGHT_3/_Q _K SCATTER_HORSE _K KNIGHT_1/_J _K _K _Q SCATTER_HORSE")]
    [InlineData("Brunzel", "SingleWin", "MAGICIAN MAGICIAN MAGICIAN MAGICIAN MAGICIAN/_A MAGICIAN BOOK _K _J/_A _K _K MAGICIAN BOOK")]
    [InlineData("Skarneth", "SingleWin", "STATUE STATUE TEMPLE TEMPLE EXPLORER/TEMPLE AMULET STATUE _K _J/_A _K _K STATUE STATUE")]
    [InlineData("HelvaduneII", "SingleWin", "DRAGON DRAGON _10 DRAGON _A/_A CHEST _A _A _Q/_K _K _Q _Q _A")]
    [InlineData("LunescaII", "SingleWin", "WOMAN WOMAN WOMAN WOMAN WOMAN/_A ALTAR UNICORN _K _J/_A _K _K WOMAN UNICORN")]
    public void ThePictureOfTheTestCaseMenuStaysInForceBesideIt(string game, string entry, string window)
    {
        using GameSceneHost host = OpenDeveloping(game);
        // The drop-down's own rectangle, used below to tell its button from the other controls.
        Rect overlay = MatrixInjection.ButtonRect;
        Click(host, "TestCase");
        // With the menu open, no other control may reach into the drop-down's button, or one click
        // could be meant for either. The button itself is left out by its rectangle, as it would
        // overlap itself.
        Assert.DoesNotContain(GuiOf(host).Drawn, control => control.Rect != overlay && control.Rect.Overlaps(overlay));
        Click(host, "High value");
        // Gives the drop-down thirty steps in which it could overwrite the menu's choice with its
        // own before the mode is checked.
        host.Host.Step(30);

        Assert.Equal(TestMode.WINTEST_1, Slotgame.Instance!.TestMode);
        // The caption follows the mode even though the menu set it: WINTEST_1 shows as "3Warrior"
        // in Kobrenhal and "SingleWin" in Brunzel. The window compared next is the one the menu
        // brings.
        Assert.Contains(GuiOf(host).Drawn, control => control.Text == entry && control.Rect == overlay);
        Assert.Equal(window, SpinAndShow(game, host));
    }

    [Theory]
    [InlineData("Kobrenhal")]
    [InlineData("Drostavel")]
    [InlineData("Brunzel")]
    [InlineData("Skarneth")]
    [InlineData("HelvaduneII")]
    [InlineData("LunescaII")]
    [InlineData("Cindravel")]
    public void OutsideDevelopmentRunsNothingIsDrawnAndAPressWhereItStandsPicksNothing(string game)
    {
        using GameSceneHost host = Games[game].Open();
        // The scene is opened straight from the table, without the helper that turns the
        // development flag on.
        GuiSystem gui = GuiOf(host);
        Rect overlay = MatrixInjection.ButtonRect;
        // One press lands on the button's centre and the other three button heights further along
        // y, away from the button itself.
        foreach (Vector2 point in new[] { overlay.Center, overlay.Center + new Vector2(0, 3 * overlay.Height) })
        {
            // Raw mouse events are queued because clicking by label needs a drawn control, and
            // here there is none. Down and up go in together and are handled by the step that
            // follows.
            gui.Queue(new GuiEvent(GuiEventType.MouseDown, point));
            gui.Queue(new GuiEvent(GuiEventType.MouseUp, point));
            host.Host.Step();
        }

        Assert.Empty(gui.Drawn);
        // Shows that the presses had no hidden effect, which an empty list of drawn controls alone
        // would not prove.
        Assert.Equal(TestMode.NONE, Slotgame.Instance!.TestMode);
    }
}
