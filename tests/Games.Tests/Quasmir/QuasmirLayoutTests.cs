using SlotKiosk.Engine;
using SlotKiosk.Games.Quasmir;
using SlotKiosk.Games.Quasmir.Art;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Gamble;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Games.Tests.Quasmir;

/// <summary>
/// The Quasmir scene as drawn: hints and captions inside their boxes, the jackpot row and every tower display inside
/// the tower window and clear of each other through climbs and direct wins, and the flash that stands in for the
/// backdrop while the Quasmir passes still a night sky, not a flat field of colour.
/// </summary>
public class QuasmirLayoutTests : IDisposable
{
    private const string ThreeMelons = "GLPSB/MMMGS/PSBLG";
    private const string SevensAndMelons = "777GP/MMMGS/777LB";

    private readonly QuasmirSceneHost mHost = new();

    public void Dispose() => mHost.Dispose();

    private FrameDrawing Frame => mHost.Host.Engine.GetSystem<DrawSystem>()!.Last;

    [Theory]
    [InlineData(QuasmirScene.AlertChangeWagerTemplate)]
    [InlineData(QuasmirScene.AlertMenuTemplate)]
    public void AHintsTextStandsInsideItsPlateAndTheWindow(string hint)
    {
        if (hint == QuasmirScene.AlertChangeWagerTemplate)
        {
            // the stake button pressed while a jackpot is left
            mHost.Spin(ThreeMelons);
            mHost.Press(GamePanel.LeftKey);
            Assert.True(EngineObject.IsAlive(QuasmirSceneHost.Game.AlertChangeWagerGO));
        }
        else
        {
            GameObject.Instantiate(SceneManager.Template(hint));
            mHost.Host.Step(2);
        }

        DrawItem plate = Assert.Single(Frame.ScreenItems, i => i.Path == hint + "(Clone)/Plate");
        DrawItem text = Assert.Single(Frame.ScreenItems, i => i.Path == hint + "(Clone)/Text");
        Assert.True(DrawnInk.Inside(DrawnInk.Grown(text.ScreenRect, 12), plate.ScreenRect), $"\"{text.Text}\" {text.ScreenRect} runs past its plate {plate.ScreenRect}");
        Assert.True(DrawnInk.Inside(plate.ScreenRect, new Rect(0, 0, Frame.ScreenWidth, Frame.ScreenHeight)), $"the hint {plate.ScreenRect} runs past the window");
    }

    [Fact]
    public void EachJackpotButtonsCaptionLeavesRoomAtBothEnds()
    {
        mHost.Spin(ThreeMelons);
        foreach ((string name, string caption) in QuasmirPartsArt.Buttons)
        {
            DrawItem button = Assert.Single(Frame.ScreenItems, i => i.Object.Name == name);
            int look = button.Object.GetComponent<SpriteScript>()!.FrameNr;
            Color text = QuasmirPartsArt.ButtonLooks[look].Text;
            Rect ink = DrawnInk.Bounds(button, p => p.A > 0.9f && Math.Abs(p.R - text.R) + Math.Abs(p.G - text.G) + Math.Abs(p.B - text.B) < 0.1f)
                ?? throw new Xunit.Sdk.XunitException($"\"{caption}\" shows no caption");
            float left = ink.XMin - button.ScreenRect.XMin, right = button.ScreenRect.XMax - ink.XMax;
            Assert.True(Math.Min(left, right) >= 16, $"\"{caption}\" (look {look}) leaves {left:0} and {right:0} px at its ends of the {button.ScreenRect.Width:0} px button");
        }
    }

    /// <summary>At the opening, with the melon tower at its top and beyond (its direct wins and "+" badge), and with the Seven tower climbing.</summary>
    [Fact]
    public void TheTowerDisplaysStayInsideTheTowerWindowAndClearOfEachOther()
    {
        mHost.Host.Step(5);
        AssertTowersLaidOut("at the opening");
        foreach (string window in new[] { ThreeMelons, ThreeMelons, ThreeMelons, SevensAndMelons, SevensAndMelons })
        {
            mHost.NextWindow(window);
            mHost.Press(GamePanel.StartKey);
            for (int f = 0; f < 2000 && (QuasmirReelsScript.IsRunning || GlobalGameState.CurState != GlobalGameState.Type.GS_COLLECTORBET
                && GlobalGameState.CurState != GlobalGameState.Type.GS_MAINGAME || f < 30); f += 10)
            {
                mHost.Host.Step(10);
                AssertTowersLaidOut($"{window}, frame {f}");
            }
            if (GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET)
            {
                mHost.Press(GamePanel.StartKey);
            }
            mHost.Host.Step(60);
        }
        Assert.True(QuasmirSceneHost.LitSteps(0) >= 7, "the melon tower reached its top");
    }

    /// <summary>
    /// Each tower shows the two symbols whose wins climb it, under its shaft; the towers' title goes with the towers
    /// when the card table takes the screen.
    /// </summary>
    [Fact]
    public void EachTowerShowsItsSymbolsAndTheTowersTitleLeavesWithThemForTheCardTable()
    {
        mHost.Host.Step(5);
        for (int t = 0; t < QuasmirPartsArt.Towers.Length; t++)
        {
            foreach (string symbol in QuasmirPartsArt.TowerSymbols[t])
            {
                DrawItem shown = Assert.Single(Frame.ScreenItems, i => i.Path == QuasmirPartsArt.Towers[t].Name + "/Symbol " + symbol);
                Assert.Equal(QuasmirPartsArt.TowerSymbol(symbol).Name, shown.TextureName);
            }
        }
        Assert.Contains(Frame.ScreenItems, i => i.Object.Name == "VorkanLogo");

        // the Star tower over its top: a direct win, which is offered to gamble
        mHost.Spin("SSSLP/MLPGS/PSBLG");
        mHost.Spin("SSLLP/MLPGS/PSBLG");
        mHost.NextWindow("SSLLP/MLPGS/PSBLG");
        mHost.Press(GamePanel.StartKey);
        mHost.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 3000, "the gamble offer");
        mHost.Press(GamePanel.RightKey);
        mHost.Host.StepUntil(() => BlackRedRiskScript.Instance is not null, 600, "the card table");
        mHost.Host.StepSeconds(2);
        Assert.DoesNotContain(Frame.ScreenItems, i => i.Object.Name == "VorkanLogo" || i.Path.StartsWith("Towers/", StringComparison.Ordinal));
    }

    /// <summary>
    /// The ladder over a direct win (the Star tower at its top, then two Stars): its rungs drawn (within the camera's
    /// depth), its dimming backdrop over the towers, and the panel's captions clear of it.
    /// </summary>
    [Fact]
    public void TheLadderStandsInFrontOfTheTowersAndLeavesThePanelsCaptionsClear()
    {
        mHost.Spin("SSSLP/MLPGS/PSBLG");
        mHost.Spin("SSLLP/MLPGS/PSBLG");
        mHost.NextWindow("SSLLP/MLPGS/PSBLG");
        mHost.Press(GamePanel.StartKey);
        mHost.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 3000, "the gamble offer");
        mHost.Press(GamePanel.LeftKey);
        mHost.Host.StepUntil(() => LadderRiskScript.Instance is not null, 600, "the ladder");
        mHost.Host.StepSeconds(2.5);

        List<DrawItem> items = Frame.ScreenItems.ToList();
        Assert.Contains(items, i => i.Path.Contains("/" + LadderRiskScript.LadderName + "/LadderRiskSegment", StringComparison.Ordinal));
        int backdrop = items.FindIndex(i => i.Object.Name == LadderRiskScript.BackgroundName);
        Assert.True(backdrop >= 0, "the ladder's backdrop is drawn");
        int lastTower = items.FindLastIndex(i => i.Path.StartsWith("Towers/", StringComparison.Ordinal));
        Assert.True(lastTower >= 0 && lastTower < backdrop, "the towers are drawn over the ladder's backdrop");
        Rect dimmed = items[backdrop].ScreenRect;
        foreach (string caption in new[] { "Gewinn", "Einsatz" })
        {
            int drawn = items.FindIndex(i => i.Text == caption);
            Assert.True(drawn >= 0, $"the panel's caption {caption} is drawn");
            Rect r = items[drawn].ScreenRect;
            Assert.True(drawn > backdrop || !r.Overlaps(dimmed), $"the ladder's backdrop {dimmed} dims the panel's caption {caption} {r}");
        }
    }

    /// <summary>The flash as the Quasmir's pass starts it, then each of its pictures as the animation walks them.</summary>
    [Fact]
    public void TheFlashWhileTheQuasmirPassesKeepsTheNightSky()
    {
        QuasmirReelGameScript game = QuasmirSceneHost.Game;
        game.StartRoutine(game.AnimateLightingBackground());
        mHost.Host.Step(2);
        AssertNightSky("as the pass starts");
        SpriteScript flash = game.flashBackground!.GetComponent<SpriteScript>()!;
        foreach (int picture in QuasmirReelGameScript.FlashSequence)
        {
            flash.FrameNr = picture;
            flash.Apply();
            mHost.Host.Step();
            AssertNightSky("picture " + picture);
        }
    }

    private void AssertNightSky(string when)
    {
        DrawItem flash = Assert.Single(Frame.ScreenItems, i => i.Object.Name == "FlashBG");
        Assert.DoesNotContain(Frame.ScreenItems, i => i.Object.Name == "Background");
        Assert.Equal((0f, 0f, 1920f, 1080f), (flash.ScreenRect.X, flash.ScreenRect.Y, flash.ScreenRect.Width, flash.ScreenRect.Height));
        List<Color> pixels = DrawnInk.PixelsUnder(flash, flash.ScreenRect).ToList();
        double bright = pixels.Count(p => Math.Max(p.R, Math.Max(p.G, p.B)) > 0.6f) / (double)pixels.Count;
        double mean = pixels.Average(p => (p.R + p.G + p.B) / 3);
        Assert.True(bright < 0.05 && mean < 0.25, $"{when}: {bright:P0} of the flash's pixels are bright, their mean is {mean:0.00}");
    }

    private void AssertTowersLaidOut(string when)
    {
        List<DrawItem> items = Frame.ScreenItems.ToList();
        DrawItem window = Assert.Single(items, i => i.Object.Name == "Tower window");
        // inside the window's rim
        Rect inner = Rect.MinMax(window.ScreenRect.XMin + 20, window.ScreenRect.YMin + 15, window.ScreenRect.XMax - 20, window.ScreenRect.YMax - 15);
        List<(string Group, DrawItem Item)> shown = [.. items.Where(i => i.Path.StartsWith("Towers/", StringComparison.Ordinal)
            || QuasmirPartsArt.Towers.Any(t => i.Path.StartsWith(t.Name, StringComparison.Ordinal))).Select(i => (GroupOf(i), i))];
        Assert.NotEmpty(shown);
        foreach ((string group, DrawItem item) in shown)
        {
            Assert.True(DrawnInk.Inside(item.ScreenRect, inner), $"{when}: {item} leaves the tower window's inside {inner}");
        }
        for (int a = 0; a < shown.Count; a++)
        {
            for (int b = a + 1; b < shown.Count; b++)
            {
                if (shown[a].Group != shown[b].Group && Overlap(shown[a].Item.ScreenRect, shown[b].Item.ScreenRect))
                {
                    Assert.Fail($"{when}: {shown[a].Item} overlaps {shown[b].Item}");
                }
            }
        }
    }

    /// <summary>A digit display's digits are one thing; a tower's picture and its shaft too.</summary>
    private static string GroupOf(DrawItem item)
    {
        Transform? parent = item.Object.Transform.Parent;
        if (parent is not null && (parent.GameObject.GetComponent<SpriteDigitsScript>() is not null || item.Object.Name == "Shaft"))
        {
            return DrawListBuilder.PathOf(parent);
        }
        return item.Path;
    }

    private static bool Overlap(Rect a, Rect b) =>
        a.XMin < b.XMax - 1 && b.XMin < a.XMax - 1 && a.YMin < b.YMax - 1 && b.YMin < a.YMax - 1;
}
