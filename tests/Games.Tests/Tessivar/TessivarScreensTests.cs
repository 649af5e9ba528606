using SlotKiosk.Engine;
using SlotKiosk.Games.Tessivar;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Gamble;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Games.Tests.Tessivar;

/// <summary>What the Tessivar screens over the reels show: the ladder over the dimmed reels, the pay table's counts and jackpots.</summary>
public sealed class TessivarScreensTests : IDisposable
{
    private const string ThreeWomen = "Women Women Women Ace Jack/Fish Jack King Queen Ace/Turtle Queen Ace King Queen";

    private readonly TessivarSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    private List<DrawItem> DrawnByMainCamera() =>
        [.. mGame.Host.Engine.GetSystem<DrawSystem>()!.Last.Cameras.Single(c => c.Camera == Camera.Main).Items];

    [Fact]
    public void UnderTheLadderTheReelsStayDrawnBehindItsBackdrop()
    {
        mGame.Spin(ThreeWomen);
        mGame.PlayUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 20000, "the gamble offer");
        mGame.Press(TessivarScene.LeftKey);
        mGame.PlayUntil(() => LadderRiskScript.Instance is { IsWaitingForPress: true }, 3000, "the ladder");
        mGame.Host.Step(2);

        List<DrawItem> drawn = DrawnByMainCamera();
        int backdrop = drawn.FindIndex(item => item.Object.Name == LadderRiskScript.BackgroundName);
        Assert.True(backdrop >= 0, "the backdrop is drawn");
        // the rungs and the captions stand in front of it, inside the camera's clip
        Assert.Contains(drawn.Skip(backdrop + 1), item => item.Path.Contains("/" + LadderRiskScript.LadderName + "/", StringComparison.Ordinal));
        Assert.Contains(drawn.Skip(backdrop + 1), item => item.Object.Name == "StakeText");
        List<DrawItem> rows = [.. drawn.Where(item => (TessivarScene.RowsAndFramesMask & (1 << item.Layer)) != 0)];
        Assert.True(rows.Count >= 15, $"the fifteen cells are drawn under the ladder, {rows.Count} items of the rows seen");
        Assert.All(rows, item => Assert.True(drawn.IndexOf(item) < backdrop, item.Path + " stands in front of the ladder's backdrop"));

        mGame.Host.StepUntil(() =>
        {
            mGame.Host.TapKey(TessivarScene.StartKey);
            return GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME && !TessivarSceneHost.Game.IsShowing;
        }, 20000, "the gamble to end");
        Assert.DoesNotContain(DrawnByMainCamera(), item => (TessivarScene.RowsAndFramesMask & (1 << item.Layer)) != 0);
    }

    [Fact]
    public void ThePayTableNamesEachRunsCountAndShowsAllFourJackpots()
    {
        GameObject screen = GameObject.Instantiate(SceneManager.Template(TessivarTemplates.Paytable));
        mGame.Host.Step(2);

        foreach (string symbol in TessivarPaytableTemplate.Paying)
        {
            for (int count = 3; count <= 5; count++)
            {
                Assert.NotNull(screen.Transform.Find("Board/" + symbol + TessivarPaytableScript.DigitsMark + count));
            }
        }
        string[] counts = [.. Descendants(screen.Transform).Select(t => t.GameObject.GetComponent<TextMesh>()?.Text).OfType<string>()];
        Assert.Equal(TessivarPaytableTemplate.Paying.Length, counts.Count(text => text == "5x"));
        Assert.Equal(TessivarPaytableTemplate.Paying.Length, counts.Count(text => text == "4x"));
        Assert.Equal(TessivarPaytableTemplate.Paying.Length, counts.Count(text => text == "3x"));
        TessivarPaytableScript pays = screen.GetComponent<TessivarPaytableScript>()!;
        Assert.Equal([10000L, 16000L, 18000L, 50000L],
            new[] { pays.bronzeJackpot, pays.silverJackpot, pays.goldJackpot, pays.pearlJackpot }.Select(d => d!.Value));
    }

    private static IEnumerable<Transform> Descendants(Transform root) =>
        root.SelectMany(child => Descendants(child).Prepend(child));
}
