/*
 * Checks two Tessivar screens that lie over the reels by reading what the engine holds after a
 * step, not by comparing pictures. One test plays to the gamble offer, opens the ladder and
 * examines the order in which cameras and their items are drawn; the other instantiates the pay
 * table without a spin and reads its object names, texts and amounts. Both work on the scene host
 * in mGame, which is new for each test and closed in Dispose.
 */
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

    [Fact]
    public void UnderTheLadderTheReelsStayDrawnBehindItsBackdrop()
    {
        mGame.SpinUntilTheGambleOffer(ThreeWomen);
        mGame.Press(TessivarScene.LeftKey);
        mGame.PlayUntil(() => LadderRiskScript.Instance is { IsWaitingForPress: true }, 3000, "the ladder");
        mGame.Host.Step(2);

        List<CameraDrawList> cameras = [.. mGame.Host.Engine.GetSystem<DrawSystem>()!.Last.Cameras];
        // The list is in drawing order. A missing camera gives -1, which makes the item count
        // below throw.
        int Order(string name) => cameras.FindIndex(c => c.Camera.GameObject.Name == name);
        int rows = Enumerable.Range(0, 3).Sum(row => cameras[Order(TessivarScene.RowCameraName(row))].Items.Count);
        Assert.True(rows >= 15, $"the fifteen cells are drawn under the ladder, {rows} items of the rows seen");
        int top = Order(TessivarScene.TopCameraName);
        Assert.All(Enumerable.Range(0, 3).Select(row => Order(TessivarScene.RowCameraName(row))).Append(Order(TessivarScene.FramesCameraName)),
            order => Assert.True(order > cameras.FindIndex(c => c.Camera == Camera.Main) && order < top,
                "the rows and the win frames are drawn after the main camera's clear and before the ladder"));
        List<DrawItem> ladder = [.. cameras[top].Items];
        // Items after the backdrop are painted over it. An index of -1 has to fail first, as the
        // skips below would then search the whole list.
        int backdrop = ladder.FindIndex(item => item.Object.Name == LadderRiskScript.BackgroundName);
        Assert.True(backdrop >= 0, "the top camera draws the ladder's backdrop");
        Assert.Contains(ladder.Skip(backdrop + 1), item => item.Path.Contains("/" + LadderRiskScript.LadderName + "/", StringComparison.Ordinal));
        Assert.Contains(ladder.Skip(backdrop + 1), item => item.Object.Name == "StakeText");
        Assert.Empty(mGame.Host.Errors);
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
        // Objects without a text yield null, which OfType drops, so the counts below see labels
        // only.
        string[] counts = [.. Descendants(screen.Transform).Select(t => t.GameObject.GetComponent<TextMesh>()?.Text).OfType<string>()];
        Assert.Equal(TessivarPaytableTemplate.Paying.Length, counts.Count(text => text == "5x"));
        Assert.Equal(TessivarPaytableTemplate.Paying.Length, counts.Count(text => text == "4x"));
        Assert.Equal(TessivarPaytableTemplate.Paying.Length, counts.Count(text => text == "3x"));
        TessivarPaytableScript pays = screen.GetComponent<TessivarPaytableScript>()!;
        // No spin has raised a level yet, so the four amounts are the starting ones.
        Assert.Equal([10000L, 16000L, 18000L, 50000L],
            new[] { pays.bronzeJackpot, pays.silverJackpot, pays.goldJackpot, pays.pearlJackpot }.Select(d => d!.Value));
    }

    /// <summary>
    /// Walks depth first, each child before its own descendants; the root itself is left out, and a
    /// leaf yields nothing.
    /// </summary>
    private static IEnumerable<Transform> Descendants(Transform root) =>
        root.SelectMany(child => Descendants(child).Prepend(child));
}
