using murnival;
using SlotKiosk.Engine;

namespace SlotKiosk.Games.Tests.Murnival.Scene;

/// <summary>
/// The win patterns drawn over the real scene's reels: frames on the matched symbols, the line's segments through
/// the rest, the end markers in place of the line numbers, and the pattern sounds rising within each step.
/// </summary>
public class MurnivalSceneLineDisplayTests
{
    private static mrnv_comboLineScript Combo(MurnivalSceneHost scene, int pattern) =>
        scene.Main.lineDisplay!.combo[pattern - 1]!.GetComponent<mrnv_comboLineScript>()!;

    private static bool Shown(UISprite? sprite) => sprite!.GameObject.ActiveSelf;

    private static bool LineNumbersShown(MurnivalSceneHost scene) => Shown(scene.Main.demoLineNumL) && Shown(scene.Main.demoLineNumR);

    /// <summary>The drawn look of a pattern: the frames by reel, then the segments a to h, "x" drawn and "-" not.</summary>
    private static string Look(mrnv_comboLineScript combo) =>
        string.Concat(combo.frame.Select(f => Shown(f) ? "x" : "-")) + " " + string.Concat(combo.linePart.Select(s => Shown(s) ? "x" : "-"));

    [Theory]
    [InlineData(3, "xxx-- xxxxxxxx")]
    [InlineData(4, "xxxx- xxxx-xxx")]
    [InlineData(5, "xxxxx xxxx-x-x")]
    public void APatternFramesItsMatchedSymbolsAndRunsItsLineThroughTheOthers(int count, string look)
    {
        using var scene = new MurnivalSceneHost();
        Assert.True(LineNumbersShown(scene));
        Assert.All(Enumerable.Range(1, 10), pattern => Assert.Equal("----- --------", Look(Combo(scene, pattern))));

        scene.Main.lineDisplay!.displayCombo(6, count);

        Assert.Equal(look, Look(Combo(scene, 6)));
        Assert.True(Shown(Combo(scene, 6).multiL) && Shown(Combo(scene, 6).multiR));
        Assert.False(Shown(scene.Main.demoLineNumL) || Shown(scene.Main.demoLineNumR));
        Assert.Equal([6], scene.Main.lineDisplay.Shown);
        scene.Main.lineDisplay.hideAll();
        Assert.Equal("----- --------", Look(Combo(scene, 6)));
        Assert.True(LineNumbersShown(scene));
    }

    [Fact]
    public void AFiveAfterAThreeLeavesAllFramesAndNoSegmentThroughThem()
    {
        using var scene = new MurnivalSceneHost();
        scene.Main.lineDisplay!.displayCombo(2, 3);
        scene.Main.lineDisplay.displayCombo(2, 5);
        Assert.Equal("xxxxx xxxx-x-x", Look(Combo(scene, 2)));
    }

    /// <summary>A pattern number outside 1 to 10 draws nothing but still takes its turn of the sounds.</summary>
    [Fact]
    public void AnUnknownPatternDrawsNothingButSoundsItsTurn()
    {
        using var scene = new MurnivalSceneHost();
        scene.Main.lineDisplay!.displayCombo(11, 3);
        Assert.Empty(scene.Main.lineDisplay.Shown);
        Assert.True(LineNumbersShown(scene));
        Assert.Equal((1, 1), (scene.Played("snd_winLine1"), scene.Main.lineDisplay.soundCounter));
    }

    /// <summary>
    /// A real round's pattern: each frame drawn stands on its matched symbol, the markers on the rims beside the
    /// pattern's first and last cells, and the line's segments join up from marker to marker.
    /// </summary>
    [Fact]
    public void ARoundsPatternIsDrawnOnItsCellsWhileItsSymbolsPlay()
    {
        using var scene = new MurnivalSceneHost();
        int[] matched = [];
        scene.Main.PassEvaluated += (pass, _) => matched = matched.Length == 0 ? pass.patternChecker.ToArray() : matched;
        scene.WaitForStart();
        scene.Main.random = new Rules.MurnivalFixedStarts(MurnivalStarts.OneSlide);
        scene.Press("Start");
        scene.Host.StepUntil(() => scene.Main.lineDisplay!.Shown.Any(), 60 * 30, "a pattern drawn");

        int pattern = scene.Main.lineDisplay!.Shown.Single();
        int count = matched[pattern - 1];
        mrnv_comboLineScript combo = Combo(scene, pattern);
        int[] rows = MurnivalTables.allPatterns[pattern - 1];
        for (int reel = 0; reel < count; reel++)
        {
            GameObject symbol = scene.Main.symbolList[reel][rows[reel]]!;
            Vector3 frame = combo.frame[reel]!.Transform.Position, rest = symbol.Transform.Position;
            // a playing wild stands raised by its ghost's offset, in the scene's 320 virtual pixels a unit
            if (symbol.GetComponent<mrnv_spriteScript>() is { blastAnimOffsetApplied: true } wild)
                rest.Y -= wild.blastAnimYoffset / 320f;
            Assert.True(Math.Abs(rest.X - frame.X) < 0.01f && Math.Abs(rest.Y - frame.Y) < 0.01f, $"frame {reel + 1} at {frame} off its symbol at {rest}");
        }
        float pitch = scene.Main.symbolList[1][rows[1]]!.Transform.Position.X - scene.Main.symbolList[0][rows[0]]!.Transform.Position.X;
        Assert.True(combo.multiL!.Transform.Position.X < scene.Main.symbolList[0][rows[0]]!.Transform.Position.X - pitch / 2);
        Assert.True(combo.multiR!.Transform.Position.X > scene.Main.symbolList[4][rows[4]]!.Transform.Position.X + pitch / 2);
        // a to d break off at the first three reels' frames; from d on each segment goes on where the last ends
        for (int part = 0; part + 1 < combo.linePart.Length; part++)
        {
            Vector2 end = MurnivalComboLineLayout.Segment(pattern, part)[^1], next = MurnivalComboLineLayout.Segment(pattern, part + 1)[0];
            if (part >= 3)
            {
                Assert.Equal(end, next);
                continue;
            }
            Vector2 cell = MurnivalComboLineLayout.PatternCell(pattern, part);
            Assert.All(new[] { end, next }, point => Assert.True(Math.Abs(point.X - cell.X) <= MurnivalComboLineLayout.FrameWidth / 2f
                && Math.Abs(point.Y - cell.Y) <= MurnivalComboLineLayout.FrameHeight / 2f, $"segment {part} breaks off outside frame {part + 1}"));
            Assert.True(end.X < cell.X && cell.X < next.X);
        }

        scene.Host.StepUntil(() => scene.Main.startRoundPossible, 60 * 60, "the round to end");
        Assert.Empty(scene.Main.lineDisplay.Shown);
        Assert.True(LineNumbersShown(scene));
    }

    /// <summary>
    /// Over rounds of one visit with more than twelve patterns, each evaluation step's patterns sound
    /// snd_winLine1, 2, ... in turn: the count starts over at each step instead of staying at the tenth.
    /// </summary>
    [Fact]
    public void EachStepsPatternSoundsStartOverAtTheFirst()
    {
        using var scene = new MurnivalSceneHost();
        var perStep = new List<int>();
        scene.Main.PassEvaluated += (pass, _) =>
        {
            int patterns = pass.patternChecker.Count(matched => matched is >= 3 and <= 5);
            if (patterns > 0)
                perStep.Add(patterns);
        };
        SoundSystem sounds = scene.Host.Engine.Services.Get<SoundSystem>();
        while (perStep.Sum() <= 12)
        {
            scene.PlayRound(MurnivalStarts.EightPatternsInThreeSlides);
            scene.Host.StepUntil(() => !scene.Main.buttonLock && scene.Main.gameMode == "win", 60 * 30, "the choice");
            scene.Press("Start");
        }

        int[] played = sounds.Starts.Where(start => start.ClipName.StartsWith("snd_winLine", StringComparison.Ordinal))
            .Select(start => int.Parse(start.ClipName["snd_winLine".Length..])).ToArray();
        int[] expected = perStep.SelectMany(patterns => Enumerable.Range(1, patterns)).ToArray();
        Assert.Equal(expected, played);
        Assert.Contains(perStep, patterns => patterns > 1);
    }
}
