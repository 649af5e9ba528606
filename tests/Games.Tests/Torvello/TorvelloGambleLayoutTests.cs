/*
 * Plays the gamble screens headlessly over the Torvello scene and checks them from the frame's
 * draw list instead of from pixels. OpenGamble runs a forced winning round up to the gamble offer
 * and opens a screen, and Play then brings it to the wanted moment. The tests read the last frame
 * through VisibleTexts, AssertOnScreen and AssertApart, where an item's position in the list tells
 * what is drawn over what. The scripts are reached through statics such as
 * LadderRiskScript.Instance, so a host has to be built and stepped before they are read.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Torvello;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Gamble;
using SlotKiosk.Presentation.Services;
using SlotKiosk.Presentation.Widgets;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.Torvello;

/// <summary>
/// The ladder and black/red screens over the real Torvello scene, read from the frame's draw list at their opening,
/// after a won step, after a loss and at the top: every drawn thing on the screen, no text over another (captions,
/// digit displays and texts, unless a cover of the screen hides them), the rung held lit, the card to guess
/// face down and the two choices lit as the panel's buttons beneath them.
/// </summary>
public class TorvelloGambleLayoutTests
{
    /// <summary>
    /// Selects both the scene OpenGamble loads and the keys Play presses. Loss has its own scene;
    /// WinStep and Top also change the stake before the round.
    /// </summary>
    public enum Moment { Opening, WinStep, Loss, Top }

    /// <summary>
    /// Size of the screen rectangle that AssertOnScreen and CoversScreen measure against.
    /// </summary>
    private const int Width = 1920, Height = 1080;

    [Theory]
    [InlineData(Moment.Opening)]
    [InlineData(Moment.WinStep)]
    [InlineData(Moment.Loss)]
    [InlineData(Moment.Top)]
    public void TheLadderStandsOnTheScreenWithEveryAmountReadable(Moment moment)
    {
        using var game = OpenGamble(moment, GamePanel.LeftKey);
        LadderRiskScript screen = LadderRiskScript.Instance!;
        // The condition also turns true when the screen closes, so that the loop in Play stops
        // pressing keys; Play then asserts separately that the screen is still open.
        Play(game, moment, () => screen.Level == 14 || !game.ScreenOpen);

        FrameDrawing frame = game.Frame;
        AssertOnScreen(frame);
        List<(string Name, Rect Box)> texts = VisibleTexts(frame);
        AssertApart(texts);
        // Level -1 means that no rung is held yet. For WinStep the expected value is the level
        // itself, so the equality below cannot fail there and the check for a level above 0
        // carries that case.
        int held = moment switch { Moment.Opening => -1, Moment.Loss => 0, Moment.Top => 14, _ => screen.Level };
        Assert.Equal(held, screen.Level);
        if (moment == Moment.WinStep)
            Assert.True(held > 0, $"the step fell to {held}");
        if (held >= 0)
        {
            Assert.Equal(LadderRiskSegmentScript.LampLit, screen.LrsList[held].LampFrame);
            // VisibleTexts drops what the ladder's cover hides, so this also proves that the held
            // rung's amount is not behind the lower strip.
            Assert.Contains(texts, t => IsUnder(t.Name, screen.LrsList[held].GameObject));
        }
        // at the opening every rung, the play-off caption among them, is in the ladder's window
        if (moment == Moment.Opening)
        {
            Assert.All(screen.LrsList, rung => Assert.Contains(texts, t => IsUnder(t.Name, rung.GameObject)));
            Assert.Contains(texts, t => t.Name.EndsWith("PlayoffText", StringComparison.Ordinal));
        }
        if (moment is Moment.Opening or Moment.WinStep)
            Assert.Contains(texts, t => t.Name.EndsWith("Winning box/Winning", StringComparison.Ordinal));
        if (moment is Moment.Opening or Moment.WinStep)
            AssertPanelFlashes(game, DandBScript.StartButton, DandBScript.LeftButton, DandBScript.RightButton);
    }

    [Fact]
    public void AtTheOfferThePanelsStakeButtonsSayLadderAndCardAndStartSaysCollect()
    {
        // Built without OpenGamble, because this test has to stop at the offer, before a gamble
        // key is pressed.
        using var game = new Gamble(new TorvelloSceneHost(scene: TorvelloGambleScenes.Wins));
        Slotgame.SetTestMatrix(TestMode.WINTEST_2);
        game.Game.Press(GamePanel.StartKey);
        game.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 3000, "the gamble offer");
        game.Host.Step(2);

        // The paths stand in draw order, so a higher index means drawn later and therefore on top.
        List<string> drawn = game.Frame.ScreenItems.Select(i => i.Path).ToList();
        PanelChoiceButtonsScript covers = GameObject.FindObjectOfType<PanelChoiceButtonsScript>()!;
        Assert.Equal((GambleChoiceCovers.LadderLabel, GambleChoiceCovers.CardsLabel, PanelChoiceButtonsScript.CollectLabel),
            (covers.LeftLabel, covers.RightLabel, covers.StartLabel));
        foreach ((string cover, string button) in new[] { ("Left", "Left button"), ("Right", "Right button"), ("Start", "Start button") })
        {
            int coverAt = drawn.IndexOf($"PanelChoices/{cover} cover"), buttonAt = drawn.IndexOf("Displays&Buttons/" + button);
            // IndexOf gives -1 for a missing path. Asking for buttonAt >= 0 and a larger coverAt
            // therefore fails when either of the two is not drawn, and not just when their order
            // is wrong.
            Assert.True(coverAt > buttonAt && buttonAt >= 0, $"the {cover} cover is drawn over the panel's {button}: {string.Join(", ", drawn)}");
        }
    }

    [Fact]
    public void TheLadderDimsTheWholeReelWindowAndLeavesThePanelButtonsInFront()
    {
        using var game = OpenGamble(Moment.Opening, GamePanel.LeftKey);
        FrameDrawing frame = game.Frame;
        List<DrawItem> items = frame.ScreenItems.ToList();
        // The backdrop's index divides the list: what comes before it is dimmed, what comes after
        // it stands in front.
        int backdrop = items.FindIndex(i => i.Object.Name == "LadderRiskBackground");
        Assert.True(backdrop >= 0, "the ladder's backdrop is drawn");
        Rect dimmed = items[backdrop].ScreenRect;
        DrawItem reelFrame = Assert.Single(items, i => i.Object.Name == "Reel frame");
        Assert.True(Inside(reelFrame.ScreenRect, dimmed), $"the backdrop {dimmed} leaves part of the reel window {reelFrame.ScreenRect} undimmed");
        Assert.True(items.FindIndex(i => i.Object == reelFrame.Object) < backdrop, "the reel window is drawn under the backdrop");
        // FindIndex returns the earliest drawn piece of the button, be it the object itself or a
        // child, so if that one lies after the backdrop all its pieces do. A button that is not
        // drawn gives -1 and fails as well.
        foreach (ButtonScript? button in new[] { DandBScript.StartButton, DandBScript.LeftButton, DandBScript.RightButton })
            Assert.True(items.FindIndex(i => IsUnder(i.Path, button!.GameObject) || i.Object == button!.GameObject) > backdrop,
                $"{button!.GameObject.Name} is drawn under the backdrop");

        // the panel came forward with the screen and goes back to its own depth once the win is taken
        game.Game.Press(GamePanel.StartKey);
        // Taking the win closes the screen over a number of frames, so the panel's depth is
        // compared only once ScreenOpen has turned false, with 600 steps as the limit.
        game.Host.StepUntil(() => !game.ScreenOpen, 600, "the ladder closed");
        Assert.Equal(TorvelloScene.Layout.PanelAt.Z, DandBScript.GetTransform()!.Position.Z, 3);
    }

    /// <summary>The widest lines the ladder's stake panel carries: a step near the top, a win between the two highest rungs.</summary>
    [Theory]
    [InlineData("OutcomeText", "Treffer: 14000 · Fehlzug: 8400")]
    [InlineData("RemainderText", "Rest 13999 über 8400 wird 5600 oder 0")]
    public void TheWidestStakeCaptionKeepsClearOfThePanelsRims(string caption, string text)
    {
        using var game = OpenGamble(Moment.Opening, GamePanel.LeftKey);
        LadderRiskScript screen = LadderRiskScript.Instance!;
        TextMesh mesh = caption == "OutcomeText" ? screen.OutcomeText! : screen.RemainderText!;
        // The text is put straight into the mesh, as playing up to such a win would take many
        // steps. The figures belong together: 8400 + 5600 = 14000, so 13999 is the largest whole
        // win below the upper rung.
        mesh.Text = text;
        // One step draws a new frame, so that the rectangle read below belongs to the replaced
        // text.
        game.Host.Step();

        List<DrawItem> items = game.Frame.ScreenItems.ToList();
        Rect panel = Assert.Single(items, i => i.Object.Name == LadderRiskTemplates.StakePanelName).ScreenRect;
        Rect drawn = Assert.Single(items, i => i.Object == mesh.GameObject).ScreenRect;
        // a line running into the rims reads as cut off
        const float margin = 16;
        // Only the left and right rims are tested, since a longer line grows sideways: a panel
        // from 100 to 500 leaves the text the range 116 to 484.
        Assert.True(drawn.XMin >= panel.XMin + margin && drawn.XMax <= panel.XMax - margin, $"\"{text}\" {drawn} reaches the rims of the stake panel {panel}");
    }

    [Theory]
    [InlineData(Moment.Opening)]
    [InlineData(Moment.WinStep)]
    [InlineData(Moment.Loss)]
    [InlineData(Moment.Top)]
    public void TheBlackRedTableShowsTheRowTheBackAndTheChoices(Moment moment)
    {
        using var game = OpenGamble(moment, GamePanel.RightKey);
        BlackRedRiskScript screen = BlackRedRiskScript.Instance!;
        // The property pattern is false for a null result too, so the loop in Play goes on until a
        // result exists and carries the peak flag.
        Play(game, moment, () => Slotgame.GetBlackRedResult() is { PeakBetStep: true } || !game.ScreenOpen);

        FrameDrawing frame = game.Frame;
        AssertOnScreen(frame);
        List<(string Name, Rect Box)> texts = VisibleTexts(frame);
        AssertApart(texts);
        foreach (string caption in new[] { BlackRedRiskTemplates.PeakCaption, BlackRedRiskTemplates.WinCaption, BlackRedRiskTemplates.StakeCaption })
            Assert.Contains(caption, frame.VisibleTexts);
        Assert.All(screen.CardsDisplay!.Row, card => Assert.True(card.VisibleFlag && card.CurrentCard!.Visible));
        // After a loss the card to guess has been turned over, so there is no back to look for.
        if (moment != Moment.Loss)
        {
            DrawItem back = Assert.Single(frame.ScreenItems, i => i.Object.Name == BlackRedRiskTemplates.CardBack);
            // Being in the draw list is not enough: the topmost item at the back's centre must be
            // the back itself, which rules out anything drawn over that point.
            Assert.Same(back.Object, frame.TopmostAt(Center(back.ScreenRect))!.Object);
        }
        PanelChoiceButtonsScript choices = screen.GameObject.GetComponentInChildren<PanelChoiceButtonsScript>()!;
        List<ButtonScript> covers = choices.Covers.ToList();
        // red, black and the collect over Start
        Assert.Equal(3, covers.Count);
        // Zip pairs by position and stops at the shorter list, so the covers must come in the
        // order left, right, Start, and the count of three above keeps a missing one from going
        // unnoticed.
        foreach ((ButtonScript cover, ButtonScript? panel) in covers.Zip(new[] { DandBScript.LeftButton, DandBScript.RightButton, DandBScript.StartButton }))
        {
            DrawItem drawn = Assert.Single(frame.ScreenItems, i => i.Object == cover.GameObject);
            Assert.Same(cover.GameObject, frame.TopmostAt(Center(drawn.ScreenRect))!.Object);
            // The cover has to show the same frame number as the button it hides, otherwise the
            // lamp seen on the screen would disagree with the panel's own.
            Assert.Equal(panel!.FrameAni!.DestSpriteScript!.FrameNr, cover.FrameAni!.DestSpriteScript!.FrameNr);
        }
        if (moment is Moment.Opening or Moment.WinStep)
        {
            // red and black flash in opposite phase: one of the two is lit at any time
            for (int f = 0; f < 30; f++)
            {
                game.Host.Step();
                // Exactly one match is demanded on each of the 30 frames, so both lit at once and
                // both dark at once fail alike. Take(2) leaves out the Start cover, which has no
                // opposite partner.
                Assert.Single(covers.Take(2), c => c.FrameAni!.DestSpriteScript!.FrameNr == 1);
            }
        }
    }

    [Theory]
    [InlineData(Moment.Opening)]
    [InlineData(Moment.WinStep)]
    [InlineData(Moment.Loss)]
    [InlineData(Moment.Top)]
    public void TheLadderPlusStandsBesideTheBaseLadderWithEveryAmountReadable(Moment moment)
    {
        // The same left key opens the plus ladder here, because the choice between the two ladders
        // lies in the scene and not in the key.
        using var game = OpenGamble(moment, GamePanel.LeftKey, plus: true);
        LadderPlusRiskScript screen = GameObject.FindObjectOfType<LadderPlusRiskScript>()!;
        Play(game, moment, () => screen.Level == 20 || !game.ScreenOpen);

        FrameDrawing frame = game.Frame;
        AssertOnScreen(frame);
        List<(string Name, Rect Box)> texts = VisibleTexts(frame);
        AssertApart(texts);
        // As on the base ladder, -1 stands for no held rung, but the top is level 20 here. WinStep
        // again compares the level with itself and relies on the check for a level above 0.
        int held = moment switch { Moment.Opening => -1, Moment.Loss => 0, Moment.Top => 20, _ => screen.Level };
        Assert.Equal(held, screen.Level);
        if (moment == Moment.WinStep)
            Assert.True(held > 0, $"the step fell to {held}");
        // Unlike the base ladder, whose full set of rungs is asked for at the opening alone, all
        // rungs must be readable at each of the four moments.
        Assert.All(screen.LrsList, rung => Assert.Contains(texts, t => IsUnder(t.Name, rung.Transf.GameObject)));
        if (held >= 0)
            Assert.Equal(LadderPlusSegmentBase.LampLit, ((LadderPlusSegmentBase)screen.LrsList[held]).LampFrame);
        if (moment is Moment.Opening or Moment.WinStep)
            AssertPanelFlashes(game, DandBScript.StartButton, DandBScript.LeftButton, DandBScript.RightButton);
    }

    /// <summary>
    /// Owns the scene host: disposing this wrapper disposes the host, so each test holds it in a
    /// using declaration.
    /// </summary>
    private sealed class Gamble(TorvelloSceneHost host) : IDisposable
    {
        public TorvelloSceneHost Game { get; } = host;

        public HeadlessHost Host => Game.Host;

        /// <summary>
        /// Looks up the last drawn frame at each call. Take it after the stepping is done, as a
        /// frame taken earlier need not show later changes.
        /// </summary>
        public FrameDrawing Frame => Host.Engine.GetSystem<DrawSystem>()!.Last;

        /// <summary>
        /// The first screen script found decides, in the order ladder, black/red, ladder plus, and
        /// the others are then not asked. Open means that the script's parent object is active;
        /// with none of the scripts present the answer is false.
        /// </summary>
        public bool ScreenOpen => LadderRiskScript.Instance is { } l ? l.Transform.Parent!.GameObject.ActiveSelf
            : BlackRedRiskScript.Instance is { } b ? b.Transform.Parent!.GameObject.ActiveSelf
            : GameObject.FindObjectOfType<LadderPlusRiskScript>() is { } p && p.Transform.Parent!.GameObject.ActiveSelf;

        public void Dispose() => Game.Dispose();
    }

    /// <summary>Two cherries win, then the gamble key opens the screen and the screen waits for the first choice.</summary>
    private static Gamble OpenGamble(Moment moment, Key gambleKey, bool plus = false)
    {
        // Only Loss needs a losing scene. The discard arm takes the remaining pair (false, true),
        // the winning plus scene.
        string scene = (moment == Moment.Loss, plus) switch
        {
            (true, false) => TorvelloGambleScenes.Loses,
            (false, false) => TorvelloGambleScenes.Wins,
            (true, true) => TorvelloGambleScenes.PlusLoses,
            _ => TorvelloGambleScenes.PlusWins,
        };
        var game = new Gamble(new TorvelloSceneHost(scene: scene));
        // at the third stake the two cherries pay a ladder value, so the first step climbs
        if (moment is Moment.WinStep or Moment.Top)
        {
            game.Game.Press(GamePanel.LeftKey);
            game.Game.Press(GamePanel.LeftKey);
        }
        // The forced result has to be set before Start is pressed, since that press begins the
        // round it is meant for.
        Slotgame.SetTestMatrix(TestMode.WINTEST_2);
        game.Game.Press(GamePanel.StartKey);
        // The gamble key counts only once the offer stands, so the round is stepped up to that
        // state, with a limit of 3000 steps.
        game.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 3000, "the gamble offer");
        game.Game.Press(gambleKey);
        // Gives the screen time to open and settle, so that the next key is taken as the first
        // choice and not pressed into the opening.
        game.Host.StepSeconds(2.5);
        return game;
    }

    private static void Play(Gamble game, Moment moment, Func<bool> atTop)
    {
        // Opening has no case: the screen stays as OpenGamble left it.
        switch (moment)
        {
            case Moment.WinStep:
                game.Game.Press(GamePanel.LeftKey);
                game.Host.StepSeconds(1.2);
                break;
            case Moment.Loss:
                game.Game.Press(GamePanel.LeftKey);
                game.Host.StepSeconds(0.6);
                break;
            case Moment.Top:
                // At most 200 presses with up to 30 frames after each, so a screen that never
                // reaches the top ends in the assertion below and not in an endless loop. The
                // inner loop stops early at the top, to keep a further key from being pressed
                // there.
                for (int tries = 0; tries < 200 && !atTop(); tries++)
                {
                    game.Game.Press(GamePanel.LeftKey);
                    for (int f = 0; f < 30 && !atTop() && game.ScreenOpen; f++)
                        game.Host.Step();
                }
                // Both parts are needed, because the conditions handed in are also true for a
                // closed screen.
                Assert.True(atTop() && game.ScreenOpen, "the top was not reached while the screen stood");
                game.Host.StepSeconds(0.3);
                break;
        }
    }

    /// <summary>Every drawn thing lies on the screen; the screen-wide backgrounds of scene and screens match it or cover it.</summary>
    private static void AssertOnScreen(FrameDrawing frame)
    {
        // Items without area draw nothing, and screen-wide ones may be larger than the screen, so
        // both are passed over. The rest gets one unit of tolerance: an X of -1 passes, -1.5
        // fails.
        foreach (DrawItem item in frame.ScreenItems)
        {
            Rect r = item.ScreenRect;
            // the disabled drop-down slides out above the top edge on purpose
            if (r.Width <= 0 || r.Height <= 0 || CoversScreen(r) || item.Path.StartsWith(zyq_dropDownButtonsScript.DropDownObjectName + "/", StringComparison.Ordinal))
                continue;
            Assert.True(r.X >= -1 && r.Y >= -1 && r.X + r.Width <= Width + 1 && r.Y + r.Height <= Height + 1,
                $"{item.Path} is drawn off the screen: {r}");
        }
    }

    /// <summary>
    /// Has no tolerance: a background that falls short of an edge is not exempt and must then pass
    /// the normal bounds check.
    /// </summary>
    private static bool CoversScreen(Rect r) => r.X <= 0 && r.Y <= 0 && r.X + r.Width >= Width && r.Y + r.Height >= Height;

    /// <summary>
    /// Texts, digit displays (the box of their drawn digits) and captions, leaving out those a screen's cover (the
    /// ladder's lower strip, opaque over its lower 112 of 128 rows) hides by being drawn after them.
    /// </summary>
    private static List<(string Name, Rect Box)> VisibleTexts(FrameDrawing frame)
    {
        List<DrawItem> items = frame.ScreenItems.ToList();
        // Covers are collected with their draw index first, because a cover hides only what was
        // drawn before it.
        var covers = new List<(int Index, Rect Box)>();
        for (int i = 0; i < items.Count; i++)
        {
            Rect r = items[i].ScreenRect;
            // Y grows upwards in these rectangles, so keeping Y and shortening the height cuts off
            // the top rows: a strip 256 high counts as cover over its lower 224.
            if (items[i].Object.Name == "LadderRiskBackground2")
                covers.Add((i, new Rect(r.X, r.Y, r.Width, r.Height * 112 / 128f)));
        }
        var boxes = new List<(string Name, Rect Box, int Index)>();
        for (int i = 0; i < items.Count; i++)
        {
            DrawItem item = items[i];
            // Captions, the play-off text and the logo are picked by object name, so they count
            // even when their item carries no text.
            if (!string.IsNullOrEmpty(item.Text) || item.Object.Name is "PlayoffText" or "Logo" || item.Object.Name.EndsWith("Caption", StringComparison.Ordinal))
                boxes.Add((item.Path, item.ScreenRect, i));
        }
        // Digits are separate items, so they are grouped by the parent that carries the
        // SpriteDigitsScript and treated as one box; otherwise neighbouring digits of one number
        // would be compared as different texts. Items without a parent drop out in the filter.
        foreach (IGrouping<GameObject, (DrawItem Item, int Index)> display in items.Select((item, index) => (item, index))
                     .Where(x => x.item.Object.Transform.Parent?.GameObject.GetComponent<SpriteDigitsScript>() is not null)
                     .GroupBy(x => x.item.Object.Transform.Parent!.GameObject))
        {
            Rect box = display.Select(x => x.Item.ScreenRect).Aggregate(Union);
            // Takes the index of the digit drawn last, so a display counts as hidden only if a
            // cover comes after all its digits.
            boxes.Add((DrawListBuilder.PathOf(display.Key.Transform), box, display.Max(x => x.Index)));
        }
        // A text is left out only if its whole box lies in the joined cover area; one that sticks
        // out stays in the list and is still checked for overlaps.
        return boxes.Where(b => !covers.Any(c => c.Index > b.Index && Inside(b.Box, CoverUnion(covers))))
            .Select(b => (b.Name, b.Box)).ToList();
    }

    /// <summary>
    /// Aggregate throws on an empty list. The caller reaches this only from inside Any over the
    /// same covers, so there is at least one.
    /// </summary>
    private static Rect CoverUnion(List<(int Index, Rect Box)> covers) => covers.Select(c => c.Box).Aggregate(Union);

    private static void AssertApart(List<(string Name, Rect Box)> texts)
    {
        // Starting b at a + 1 compares each pair once and never a text with itself.
        for (int a = 0; a < texts.Count; a++)
        {
            for (int b = a + 1; b < texts.Count; b++)
            {
                Rect x = texts[a].Box, y = texts[b].Box;
                // Right edge of the overlap minus its left edge, negative when the boxes are
                // apart. Boxes 0 to 100 and 99 to 150 share 1 and pass; from 98 they share 2 and
                // fail if the heights overlap by more than 1 too.
                float w = Math.Min(x.X + x.Width, y.X + y.Width) - Math.Max(x.X, y.X);
                float h = Math.Min(x.Y + x.Height, y.Y + y.Height) - Math.Max(x.Y, y.Y);
                Assert.False(w > 1 && h > 1, $"{texts[a].Name} {x} overlaps {texts[b].Name} {y}");
            }
        }
    }

    /// <summary>Over two seconds each button is lit at some frame and dark at another.</summary>
    private static void AssertPanelFlashes(Gamble game, params ButtonScript?[] buttons)
    {
        var lit = new HashSet<ButtonScript>();
        var dark = new HashSet<ButtonScript>();
        // 120 frames make the two seconds. The states are collected over the whole span, so the
        // buttons may flash in any phase to each other.
        for (int f = 0; f < 120; f++)
        {
            game.Host.Step();
            // Frame number 1 is the lit picture; any other number counts as dark.
            foreach (ButtonScript? button in buttons)
                (button!.FrameAni!.DestSpriteScript!.FrameNr == 1 ? lit : dark).Add(button);
        }
        Assert.All(buttons, b => Assert.True(lit.Contains(b!) && dark.Contains(b!), $"{b!.GameObject.Name} does not flash"));
    }

    /// <summary>
    /// The added slash keeps a sibling whose name merely begins the same from matching. It also
    /// means that an object is not under itself, so callers that want both compare the object as
    /// well.
    /// </summary>
    private static bool IsUnder(string path, GameObject obj) => path.StartsWith(DrawListBuilder.PathOf(obj.Transform) + "/", StringComparison.Ordinal);

    /// <summary>
    /// Allows one unit on each side, so rounding in the layout does not count as sticking out.
    /// </summary>
    private static bool Inside(Rect inner, Rect outer) =>
        inner.X >= outer.X - 1 && inner.Y >= outer.Y - 1 && inner.X + inner.Width <= outer.X + outer.Width + 1
        && inner.Y + inner.Height <= outer.Y + outer.Height + 1;

    /// <summary>
    /// The smallest rectangle around both, including a gap between them: 0 to 10 and 20 to 30 give
    /// 0 to 30.
    /// </summary>
    private static Rect Union(Rect a, Rect b)
    {
        float x = Math.Min(a.X, b.X), y = Math.Min(a.Y, b.Y);
        return new Rect(x, y, Math.Max(a.X + a.Width, b.X + b.Width) - x, Math.Max(a.Y + a.Height, b.Y + b.Height) - y);
    }

    private static Vector2 Center(Rect r) => new(r.X + r.Width / 2, r.Y + r.Height / 2);
}
