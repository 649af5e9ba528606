using murnival;
using SlotKiosk.Games.Tests.Murnival.Rules;

namespace SlotKiosk.Games.Tests.Murnival.Scene;

/// <summary>Rounds through the real scene: the pictures pass by pass and the round's win are those of the rules.</summary>
public class MurnivalSceneRoundTests
{
    /// <summary>Start positions of a losing spin, a plain win and a cascade of several passes.</summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0, 0, 0 })]
    [InlineData(new[] { 7, 38, 9, 38, 6 })]
    [InlineData(new[] { 12, 3, 20, 5, 30 })]
    public void TheScenePlaysThePassesThePlainRulesCompute(int[] starts)
    {
        var expected = new List<(int[][] Picture, int Win)>();
        var rules = new MurnivalRound(MurnivalStrips.Normal);
        rules.Play(new MurnivalFixedStarts(starts), false, 10,
            (pass, picture) => expected.Add((picture.Select(column => column.ToArray()).ToArray(), pass.Win)));

        using var scene = new MurnivalSceneHost();
        var seen = new List<(int[][] Picture, int Win)>();
        scene.Main.PassEvaluated += (pass, picture) => seen.Add((picture, pass.Win));
        scene.PlayRound(starts);

        Assert.Equal(expected.Count, seen.Count);
        for (int i = 0; i < expected.Count; i++)
        {
            Assert.Equal(expected[i].Picture, seen[i].Picture);
            Assert.Equal(expected[i].Win, seen[i].Win);
        }
        Assert.Equal(rules.Earnings, scene.Main.earnings);
        Assert.Equal(rules.Slides > 0 ? "win" : "normal", scene.Main.gameMode);
    }
}
