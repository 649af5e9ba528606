using murnival;
using SlotKiosk.Engine;
using SlotKiosk.Games.Tests.Murnival.EngineScene;

namespace SlotKiosk.Games.Tests.Murnival.Scene;

/// <summary>
/// The kit's gamble screens as the real scene draws them, read off the headless frame (screen pixels, origin bottom
/// left): the ladder's drawn segments and black/red's plate stand inside the screen and below the title, black/red's
/// captions, figures and cards stand on its plate, and whatever else either screen draws over the reel window is a
/// black veil that only dims it.
/// </summary>
public class MurnivalGambleLayoutTests
{
    /// <summary>The most a veil over the reels may darken them: more, and it reads as a black block.</summary>
    private const float MostDimming = 0.6f;

    private static readonly Rect Screen = new(0, 0, 1920, 1080);

    private sealed class Gamble : IDisposable
    {
        public Gamble(string button)
        {
            Scene.PlayRound(MurnivalStarts.OneSlide);
            Scene.Host.StepUntil(() => !Scene.Main.buttonLock && Scene.Main.gameMode == "win", 600, "the choice");
            Title = Single("UI Root/logo").ScreenRect;
            List<Rect> symbols = Frame.ScreenItems.Where(i => i.Path.StartsWith("UI Root/reels/", StringComparison.Ordinal)).Select(i => i.ScreenRect).ToList();
            ReelWindow = Rect.MinMax(symbols.Min(r => r.XMin), symbols.Min(r => r.YMin), symbols.Max(r => r.XMax), symbols.Max(r => r.YMax));
            Scene.Press(button);
            Scene.Host.StepUntil(() => Scene.Main.RiskScreen != null, 600, "the gamble screen");
        }

        public MurnivalSceneHost Scene { get; } = new();

        public Rect Title { get; }

        /// <summary>Where the reels' visible symbols stand.</summary>
        public Rect ReelWindow { get; }

        public FrameDrawing Frame => Scene.Host.Engine.GetSystem<DrawSystem>()!.Last;

        public string ScreenPath => Scene.Main.RiskScreen!.Name;

        /// <summary>What the gamble screen draws with something to show.</summary>
        public List<DrawItem> ScreenItems => Frame.ScreenItems
            .Where(i => i.Path.StartsWith(ScreenPath + "/", StringComparison.Ordinal) && i.ScreenRect.Width > 0 && i.ScreenRect.Height > 0).ToList();

        public DrawItem Single(string path) => Assert.Single(Frame.ItemsOf(path));

        public void PressPanel(string button) =>
            GameObject.Find(button + "Button")!.GetComponent<MrnvOnButtonScript>()!.PressButton();

        public void Dispose() => Scene.Dispose();
    }

    private static bool Inside(Rect inner, Rect outer) =>
        inner.XMin >= outer.XMin - 0.5f && inner.XMax <= outer.XMax + 0.5f && inner.YMin >= outer.YMin - 0.5f && inner.YMax <= outer.YMax + 0.5f;

    private static bool IsVeil(DrawItem item) =>
        item.Shader.Kind != ShaderKind.UnlitTransparent && item.Color is { R: 0, G: 0, B: 0 } && item.Color.A <= MostDimming;

    /// <summary>The divide button, which stands on the panel's upper edge beside the reels' lowest row.</summary>
    private static bool IsDivideButton(DrawItem item) => item.Path.EndsWith("/DivideButton", StringComparison.Ordinal);

    /// <summary>The screen's items over the reels that are neither its content nor a veil.</summary>
    private static List<string> Covering(Gamble game, Func<DrawItem, bool> content) =>
        game.ScreenItems.Where(i => i.ScreenRect.Overlaps(game.ReelWindow) && !content(i) && !IsVeil(i))
            .Select(i => $"{i.Path} at {i.ScreenRect} ({i.Color})").ToList();

    /// <summary>
    /// Climbs from the round's win to the top on draws that always win, Left pressed whenever the ladder waits: in every
    /// frame each segment drawn stands inside the screen and below the title, and the segments in play are drawn once
    /// the ladder has stopped moving.
    /// </summary>
    [Fact]
    public void TheLadderStandsInsideTheScreenBelowTheTitleAllTheWayUp()
    {
        using var game = new Gamble("Left");
        Slotgame.rng = new ScriptedRandom(Enumerable.Repeat(9999, 100));
        MrnvLadderRiskScript ladder = game.Scene.Main.RiskScreen!.GetComponent<MrnvLadderRiskScript>()!;
        var stood = new HashSet<int>();
        Vector3 last = Vector3.Zero;
        for (int frame = 0; Slotgame.ladderRiskGame.currentResult!.ladderState != LadderResult.LadderState.PEAK; frame++)
        {
            Assert.True(frame < 60 * 300, "the ladder never reached its top");
            if (frame % 30 == 0)
                game.PressPanel("Left");
            game.Scene.Host.Step();

            List<DrawItem> segments = game.ScreenItems.Where(i => i.Path.Contains("/Ladder/", StringComparison.Ordinal)).ToList();
            foreach (DrawItem item in segments)
            {
                Assert.True(Inside(item.ScreenRect, Screen), $"{item.Path} at {item.ScreenRect} stands out of the screen");
                Assert.True(item.ScreenRect.YMax <= game.Title.YMin + 0.5f, $"{item.Path} at {item.ScreenRect} stands over the title at {game.Title}");
            }
            List<string> covering = Covering(game, i => i.Path.Contains("/Ladder/", StringComparison.Ordinal) || i.Path.Contains("Fireworks", StringComparison.Ordinal)
                || IsDivideButton(i));
            Assert.True(covering.Count == 0, "over the reels: " + string.Join("; ", covering));

            Vector3 now = game.Scene.Main.RiskScreen!.Transform.Find("Ladder")!.LocalPosition;
            LadderResult result = Slotgame.ladderRiskGame.currentResult!;
            if (now == last && result.ladderState != LadderResult.LadderState.PLAYOFF)
            {
                int[] inPlay = new[] { result.currentLevel, result.alternatingLowerLevel, result.alternatingHigherLevel }.Where(l => l >= 0).ToArray();
                foreach (int level in inPlay)
                    Assert.Contains(segments, i => i.Path.Contains($"/Ladder/Segment{level}/", StringComparison.Ordinal));
                stood.UnionWith(inPlay);
            }
            last = now;
        }
        Assert.True(ladder.LrsList.Count == 15 && stood.Contains(0) && stood.Contains(14), $"levels seen standing: {string.Join(", ", stood.Order())}");
    }

    /// <summary>
    /// Black/red dealt, and after a lost and a won card: its plate stands in the reel window below the title, its
    /// captions, figures and every card lie on the plate (a lost card in front of the row's last), and nothing else
    /// over the reels is more than the veil.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData(0, "Left")]
    [InlineData(9999, "Right")]
    public void BlackRedStandsOnItsPlateOverTheDimmedReels(int? draw, string? bet)
    {
        using var game = new Gamble("Right");
        game.Scene.Host.StepUntil(() => game.Scene.Main.RiskScreen!.GetComponent<MrnvBlackRedRiskScript>() is { CardTable: { } table }
            && table.Row.All(card => card.VisibleFlag) && !MrnvCrossFadeScript.IsFadingFlag, 600, "the dealt row");
        if (draw is int next)
        {
            game.Scene.Host.StepSeconds(1);
            Slotgame.blackRedRiskGame.random = new ScriptedRandom(next);
            game.PressPanel(bet!);
            CardsScript table = game.Scene.Main.RiskScreen!.GetComponent<MrnvBlackRedRiskScript>()!.CardTable!;
            game.Scene.Host.StepUntil(() => table.IsShowingResult, 60, "the card drawn");
            game.Scene.Host.StepUntil(() => !table.IsShowingResult, 600, "the card shown");
            // a lost card stays turned up in front of the row's last card
            if (table.NewCardHolder!.GetComponentInChildren<CardScript>() is { } lost)
            {
                Vector3 at = lost.Transform.Position, last = table.Row[^1].Transform.Position;
                Assert.True(Math.Abs(at.X - last.X) < 0.5f && Math.Abs(at.Y - last.Y) < 0.5f, $"the lost card at {at}, the row's last at {last}");
            }
        }
        game.Scene.Host.Step();

        DrawItem plate = game.Single(game.ScreenPath + "/" + MrnvBlackRedTemplate.PlateName);
        Assert.True(Inside(plate.ScreenRect, game.ReelWindow), $"the plate at {plate.ScreenRect} leaves the reel window at {game.ReelWindow}");
        Assert.True(plate.ScreenRect.YMax <= game.Title.YMin, $"the plate at {plate.ScreenRect} stands over the title at {game.Title}");
        bool OnPlate(DrawItem i) => i.Path.Contains("Label", StringComparison.Ordinal) || i.Path.Contains("Digits/", StringComparison.Ordinal)
            || i.Path.Contains("/Cards/", StringComparison.Ordinal) || i.Path.Contains("/NewCard/", StringComparison.Ordinal);
        List<DrawItem> content = game.ScreenItems.Where(OnPlate).ToList();
        Assert.Equal(3, content.Count(i => i.Path.Contains("Label", StringComparison.Ordinal)));
        Assert.True(content.Count(i => i.Path.Contains("Card", StringComparison.Ordinal)) >= 6, "the row of cards is drawn");
        List<string> off = content.Where(i => !Inside(i.ScreenRect, plate.ScreenRect)).Select(i => $"{i.Path} at {i.ScreenRect}").ToList();
        Assert.True(off.Count == 0, $"off the plate at {plate.ScreenRect}: {string.Join("; ", off)}");
        List<string> covering = Covering(game, i => i == plate || OnPlate(i) || IsDivideButton(i));
        Assert.True(covering.Count == 0, "over the reels: " + string.Join("; ", covering));
        Assert.Contains(game.ScreenItems, i => IsVeil(i) && Inside(game.ReelWindow, i.ScreenRect));
    }
}
