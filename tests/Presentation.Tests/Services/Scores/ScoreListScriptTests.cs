/*
 * Tests the score list that is drawn as plain text on a text mesh. The constructor starts a host
 * whose settings live in memory, Place puts a list into its scene, and the tests then call Show,
 * type through the host and step it so that the list reads the keys and redraws. The Scores
 * collection runs from lowest to highest, while the text shows the highest first, so index 0 is
 * the tenth line.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Services;
using SlotKiosk.Presentation.Tests.Frontend.Facade;

namespace SlotKiosk.Presentation.Tests.Services.Scores;

/// <summary>The text score list on a text mesh, with names typed through the host.</summary>
[Collection(FacadeStaticsCollection.Name)]
public sealed class ScoreListScriptTests : IDisposable
{
    readonly MemorySettingsStore mSettings = new();
    readonly HeadlessHost mHost;

    public ScoreListScriptTests() =>
        mHost = new HeadlessHost(options => options.Engine.Services.Set<SettingsStore>(mSettings));

    public void Dispose() => mHost.Dispose();

    /// <summary>
    /// The mesh and the renderer are added before the script, so both are on the object when the
    /// script arrives.
    /// </summary>
    ScoreListScript Place()
    {
        var obj = new GameObject("Scores");
        obj.AddComponent<TextMesh>();
        obj.AddComponent<MeshRenderer>();
        return obj.AddComponent<ScoreListScript>();
    }

    static string Text(ScoreListScript list) => list.GetComponent<TextMesh>()!.Text;

    [Fact]
    public void TheDefaultListShowsBestFirstUnderTheTitleAndFortyDashes()
    {
        var list = Place();

        list.Show(true);
        mHost.Step();

        var lines = Text(list).Split('\n');
        Assert.Equal("Highscores", lines[0]);
        Assert.Equal(new string('-', 40), lines[1]);
        Assert.Equal("1. Player9\t10000", lines[2]);
        Assert.Equal("10. Player0\t100", lines[11]);
        Assert.True(list.IsScoreListVisibleFlag);
        Assert.False(list.IsInputActiveFlag);
    }

    [Fact]
    public void AScoreThatEntersTakesATypedNameWithBackspaceAndIsStored()
    {
        var list = Place();
        list.Show(true, 150, true);
        mHost.Step();
        Assert.True(list.IsInputActiveFlag);

        // "\b" removes the B, so the name becomes "AC". The line break ends the entry, and the Z
        // after it must not reach the name.
        mHost.Type("AB\bC\nZ");
        mHost.Step(3);

        Assert.False(list.IsInputActiveFlag);
        // 150 beats only the lowest default score of 100. It replaces Player0 at index 0 and stays
        // below Player1 with 400.
        Assert.Equal(("AC", 150), (list.Scores[0].mName, list.Scores[0].mScore));
        Assert.Equal(("Player1", 400), (list.Scores[1].mName, list.Scores[1].mScore));
        Assert.Equal("AC", mSettings.GetString("Defaultname0", ""));
        Assert.Equal(150, mSettings.GetInt("Defaultscore0", 0));
        Assert.EndsWith("10. AC\t150\n", Text(list));
    }

    [Fact]
    public void ANameStopsGrowingAtItsLengthWhileBackspaceStillRemoves()
    {
        var list = Place();
        list.EnterNameLength = 3;
        list.Show(true, 5000, false);
        mHost.Step();

        mHost.Type("ABCDE");
        mHost.Step();
        Assert.EndsWith("\nABC", Text(list));
        // "DE" was dropped at the limit of three, so the backspace removes the C and the X fits
        // again, giving "ABX".
        mHost.Type("\bX\n");
        mHost.Step(2);

        Assert.Contains(list.Scores, s => s.mName == "ABX" && s.mScore == 5000);
    }

    [Fact]
    public void AScoreEqualToTheLowestShowsForFiveSecondsAndDoesNotEnter()
    {
        var list = Place();

        list.Show(true, 100, true);
        mHost.Step();
        Assert.Equal("Your score: 100", Text(list));
        // Slightly more than the five seconds that the message stays, after which the unchanged
        // list takes its place.
        mHost.StepSeconds(5.1);

        Assert.StartsWith("Highscores", Text(list));
        Assert.Equal("Player0", list.Scores[0].mName);
        Assert.False(mSettings.HasKey("Defaultname0"));
    }

    [Fact]
    public void MissingStoredScoresTakeTheLastStoredScoreBeforeThem()
    {
        mSettings.SetInt("Defaultscore0", 7);
        mSettings.SetInt("Defaultscore1", 50);
        var list = Place();

        list.ReadScores();

        // Only the first two scores are stored. Each gap repeats the last stored value before it,
        // 50, and not the first value, 7.
        Assert.Equal([7, 50, 50, 50, 50, 50, 50, 50, 50, 50], list.Scores.Select(s => s.mScore));
        Assert.Equal(50, list.GetHighscore());
    }
}
