/*
 * Drives the pay-table page of a headless NocrathII scene through its menu buttons and reads the
 * amounts, sprites and positions it shows. Each scene test brings the game to a state, by setting
 * the stake or triggering free games, then calls OpenPaytable, inspects the page and ends with
 * CloseWith, which also checks that the host logged no errors. The digit parser is tested directly
 * on strings.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.NocrathII;

namespace SlotKiosk.Games.Tests.NocrathII;

/// <summary>The pay-table screen, opened from the real drop-down menu of the running scene.</summary>
public class NocrathIIPaytableTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case starts its own
    /// host and Dispose ends it.
    /// </summary>
    private readonly NocrathIISceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    /// <summary>
    /// The expected amounts scale with the total stake: 600 times for five Women, 200 times for
    /// five scatters and once for three Aces. At stake 10 that is 6000, 2000 and 10.
    /// </summary>
    [Theory]
    [InlineData(5, 3000, 1000, 5, 0)]
    [InlineData(10, 6000, 2000, 10, 0)]
    [InlineData(200, 120000, 40000, 200, 0)]
    public void ThePageShowsTheLineStakeTimesEachFactorAndTheScatterRows(int stake, long woman5, long scatter5, long ace3, long queen2)
    {
        mGame.SetStake(stake);
        NocrathIIPaytableScript page = OpenPaytable();
        Assert.Equal((woman5, scatter5, ace3), (Value(page, "WomanWin5"), Value(page, "Scatter/ScatterWin5"), Value(page, "AceWin3")));
        Assert.Equal(Value(page, "HeartWin4"), Value(page, "RoseWin4"));
        Assert.Equal(queen2, page.QueenDigitScript.Where(d => d.GameObject.Name.EndsWith('2')).Sum(d => d.Value));
        Assert.Equal(new Vector3(12.5f, 54.5f, -0.1f), page.transformOf("Scatter/ScatterWin5"));
        // the scatter's amounts in the type of every other amount
        Assert.Equal(page.Transform.Find("WomanWin5")!.LossyScale, page.Transform.Find("Scatter/ScatterWin5")!.LossyScale);
        Assert.False(page.FreeGameInfo!.ActiveSelf);
        CloseWith(page);
    }

    /// <summary>
    /// Digits are joined in order, so a1b2c gives 12 rather than 1 or 3, and a name without digits
    /// gives -1.
    /// </summary>
    [Theory]
    [InlineData("WomanWin5", 5)]
    [InlineData("a1b2c", 12)]
    [InlineData("Scatter", -1)]
    public void ADisplaysRunLengthIsEveryDigitOfItsName(string name, int occurrence) =>
        Assert.Equal(occurrence, NocrathIIPaytableScript.extractDigitFromString(name));

    /// <summary>In free games the rules page tells how many retriggers remain: 5 at a series' start.</summary>
    [Fact]
    public void InFreeGamesTheRulesPageCountsTheRetriggersLeft()
    {
        mGame.Spin(NocrathIISceneTests.TriggerWithoutLineWin);
        mGame.Host.StepUntil(() => NocrathIISceneHost.Game.ShowsFreeScenery && GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME
            && !NocrathIISceneHost.IsSpinning(), 3000, "the first free game to wait");
        NocrathIIPaytableScript page = OpenPaytable();
        GameObject hint = page.FreeGameInfo!.Transform.Find(NocrathIIPaytableScript.HintName)!.GameObject;
        Assert.True(page.FreeGameInfo.ActiveSelf && hint.ActiveSelf);
        // The number of retriggers left is read from the frame of the hint's first child, not from
        // a digits script.
        Assert.Equal(("NXII_FWinplan", "nxII_extra_file02", 5), (page.GetComponent<SpriteScript>()!.TextureName,
            hint.GetComponent<SpriteScript>()!.TextureName, hint.Transform.GetChild(0).GetComponent<SpriteScript>()!.FrameNr));
        // The amount sits 62 units higher than on the main game's page, at 116.5 instead of 54.5.
        Assert.Equal(new Vector3(12.5f, 116.5f, -0.1f), page.transformOf("Scatter/ScatterWin5"));
        CloseWith(page);
    }

    private NocrathIIPaytableScript OpenPaytable()
    {
        Assert.True(DandBScript.ClickDdmOpenBtn());
        mGame.Host.Step(2);
        mGame.Host.Find("paytableBTN")!.SendMessage("OnClick");
        mGame.Host.StepUntil(() => NocrathIIPaytableScript.Instance is not null, 240, "the pay table");
        // Waits for the fade to begin before waiting for it to end; with the second wait alone, a
        // page whose fade had not started yet would pass as fully shown.
        mGame.Host.StepUntil(() => CrossFadeScript.IsFadingFlag, 10, "the pay table's fade");
        mGame.Host.StepUntil(() => !CrossFadeScript.IsFadingFlag, 240, "the pay table to fade in");
        return NocrathIIPaytableScript.Instance!;
    }

    private void CloseWith(NocrathIIPaytableScript page)
    {
        DandBScript.ClickDdmOpenBtn();
        mGame.Host.Step(2);
        mGame.Host.Find("reelsBTN")!.SendMessage("OnClick");
        // Both conditions are needed, since the page can be gone while a fade is still running.
        mGame.Host.StepUntil(() => NocrathIIPaytableScript.Instance is null && !CrossFadeScript.IsFadingFlag, 600, "the pay table to close");
        Assert.Empty(mGame.Host.Errors);
    }

    /// <summary>
    /// The path starts at the page's root, with a slash stepping into a child; a wrong path fails
    /// the test with a null reference.
    /// </summary>
    private static long Value(NocrathIIPaytableScript page, string path) =>
        page.Transform.Find(path)!.GameObject.GetComponent<SpriteDigitsScript>()!.Value;
}

internal static class PaytablePositions
{
    /// <summary>
    /// The position is relative to the direct parent, so ScatterWin5 is measured within Scatter and
    /// moving Scatter itself would not change it.
    /// </summary>
    public static Vector3 transformOf(this NocrathIIPaytableScript page, string path) => page.Transform.Find(path)!.LocalPosition;
}
