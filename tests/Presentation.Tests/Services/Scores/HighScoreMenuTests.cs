/*
 * Drives the high-score menu in a MenuScene through the same steps as a player: set the credits,
 * show the menu, click buttons by name and type on the host's keyboard. The results are read from
 * the visible rows, the stored list, the receiver and the menu's static score fields. Keyboard
 * input takes effect only when the host steps, so a step follows typing, confirming and
 * cancelling. Credits and the score fields are static, which is why the class belongs to the
 * collection that shares them.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Services;
using SlotKiosk.Presentation.Tests.Frontend.Facade;
using SlotKiosk.Presentation.Tests.Services.Menu;

namespace SlotKiosk.Presentation.Tests.Services.Scores;

/// <summary>The high-score menu in a game scene with the real facade and the stored settings.</summary>
[Collection(FacadeStaticsCollection.Name)]
public class HighScoreMenuTests
{
    static string Today => HighScoreList.DateText(DateTime.Now);

    [Fact]
    public void WithoutAStoredListTheDefaultsAreStoredAndShown()
    {
        using var scene = new MenuScene();

        scene.Scores.show();

        Assert.Equal(HighScoreList.DefaultList(DateTime.Now), scene.StoredList);
        Assert.All(scene.RowNames, name => Assert.Equal("Quenor Vilta", name));
        Assert.Equal("12000", scene.RowPoints[0]);
        Assert.Equal("10200", scene.RowPoints[9]);
        Assert.Equal("- " + Today + " -", scene.Rows[4].dateSp!.Text);
        Assert.Equal(10200, zyq_highScoreMenuScript.msLowestScore);
    }

    /// <summary>
    /// Ranks count from zero and the label from one, so 10700, which ties with the entry at index
    /// 5, reads "Rang 6". A tie takes the place of the stored entry.
    /// </summary>
    [Theory]
    [InlineData(12000, 0, "Rang 1")]
    [InlineData(10700, 5, "Rang 6")]
    [InlineData(10200, 9, "Rang 10")]
    public void ARankingScoreShowsThePlaceholderAtItsPlaceAndLightsItsRowFromPlaceFour(long credits, int rank, string rankLine)
    {
        using var scene = new MenuScene();
        Slotgame.Credits = credits;

        scene.Scores.show();

        Assert.Equal(rank, scene.Scores.foundRank);
        Assert.Equal(rankLine + " - " + Today + " - " + credits, scene.Scores.rankPointsLabel!.Text);
        Assert.Equal("Aktuelles Spiel ", scene.RowNames[rank]);
        Assert.Equal(credits.ToString(), scene.RowPoints[rank]);
        Assert.True(scene.Scores.eintragenBTN!.Enabled);
        // Only the rows from index 3, the fourth place, are checked for the highlight. For rank 0
        // the loop therefore expects all of them to be black.
        for (int i = 3; i < 10; i++)
            Assert.Equal(i == rank ? Color.White : Color.Black, scene.Rows[i].nameSp!.Color);
        // Unchanged storage: the placeholder lives only while the menu shows.
        Assert.Equal(HighScoreList.DefaultList(DateTime.Now), scene.StoredList);
    }

    [Fact]
    public void CreditsBelowEveryPlaceGreyTheEnterButtonAndShowTheStoredList()
    {
        // 10199 is one point below the last default entry, so this is the highest score that
        // misses the list. A rank of 10 then means no place, since the rows end at index 9.
        using var scene = new MenuScene();
        Slotgame.Credits = 10199;

        scene.Scores.show();

        Assert.Equal(10, scene.Scores.foundRank);
        Assert.False(scene.Scores.eintragenBTN!.Enabled);
        Assert.True(scene.Scores.eintragenBTNoff!.Enabled);
        Assert.DoesNotContain("Aktuelles Spiel ", scene.RowNames);
    }

    [Fact]
    public void ANameTypedOnTheKeyboardStoresTheEntryAndSendsThe64BitCredits()
    {
        using var scene = new MenuScene();
        // Larger than even an unsigned 32-bit number can hold, so narrowing at any point between
        // the credits, the stored text and the receiver would change the value.
        const long credits = 4_300_000_000L;
        Slotgame.Credits = credits;
        scene.Scores.show();
        // The first click opens the name entry. The save button, clicked before anything has been
        // typed, brings up the keyboard.
        scene.Click("hsMenu_eintragenBTN");
        scene.Click("hsMenu_speichernBTN");

        scene.Host.KeyboardType("Anna@Lena,Schmidt-Meier");
        scene.Host.Step();
        // The first twelve typed characters are "Anna@Lena,Sc"; without the two separators ten
        // remain. Left in, they would break the stored list apart at the wrong places.
        Assert.Equal("AnnaLenaSc", scene.Scores.nameLabel!.Text);
        scene.Host.KeyboardDone();
        scene.Host.Step();

        var stored = scene.StoredList.Split(',');
        Assert.Equal(10, stored.Length);
        Assert.Equal("AnnaLenaSc@" + Today + "@4300000000", stored[0]);
        Assert.Equal("Quenor Vilta@" + Today + "@12000", stored[1]);
        // Ten entries remain after the insertion: the former last one with 10200 is gone and 10400
        // has moved into its place.
        Assert.Equal(10400, HighScoreList.PointsOf(stored[9]));
        Assert.Equal([credits], scene.Receiver.Scores);
        Assert.Equal(credits, zyq_highScoreMenuScript.msLastWrittenScore);
        Assert.Equal(credits, zyq_highScoreMenuScript.msHighestScore);
        Assert.Equal("AnnaLenaSc", scene.RowNames[0]);
    }

    [Fact]
    public void ACancelledKeyboardOrAClosedMenuStoresNothingAndButtonsWaitForTheKeyboard()
    {
        using var scene = new MenuScene();
        Slotgame.Credits = 20000;
        scene.Scores.show();
        scene.Click("hsMenu_eintragenBTN");
        scene.Click("hsMenu_fieldName");

        // While the keyboard is open the close button has no effect, so the menu must still be on
        // screen.
        scene.Click("hsMenu_closeBTN");
        Assert.True(scene.Scores.isOnScreen);
        scene.Host.KeyboardType("Bob");
        scene.Host.KeyboardCancel();
        scene.Host.Step();
        Assert.True(scene.Scores.showingEnlist);
        // Closing goes back one level at a time: this click leaves only the name entry, and the
        // next one closes the menu itself.
        scene.Click("hsMenu_closeBTN");
        Assert.False(scene.Scores.showingEnlist);
        scene.Click("hsMenu_closeBTN");

        Assert.False(scene.Scores.isOnScreen);
        Assert.Equal(HighScoreList.DefaultList(DateTime.Now), scene.StoredList);
        Assert.Empty(scene.Receiver.Scores);
    }

    [Theory]
    [InlineData("")]
    [InlineData("broken")]
    [InlineData("a@x@1,b@x@2")]
    public void AnEmptyOrDamagedStoredListIsReplacedByTheDefaults(string stored)
    {
        // The stored text is already replaced while the scene is being set up, as show is not
        // called here. The last case has well-formed entries but only two of them, which counts as
        // damaged too.
        using var scene = new MenuScene(stored);

        Assert.Equal(HighScoreList.DefaultList(DateTime.Now), scene.StoredList);
        Assert.Equal(12000, zyq_highScoreMenuScript.msHighestScore);
    }

    /// <summary>
    /// With two digits or fewer the large label stays empty and the small one takes the whole
    /// number.
    /// </summary>
    [Theory]
    [InlineData("12345", "123", "45")]
    [InlineData("45", "", "45")]
    [InlineData("7", "", "7")]
    public void PointsSplitTheirLastTwoDigitsIntoTheSmallLabel(string points, string large, string small)
    {
        using var host = new HeadlessHost();
        var row = new GameObject("row").AddComponent<zyq_hiscoreItemScript>();
        row.pointsSpS = new GameObject("s", row.GameObject).AddComponent<UILabel>();
        row.pointsSpL = new GameObject("l", row.GameObject).AddComponent<UILabel>();
        row.pointsSpS.Transform.LocalPosition = new Vector3(100, 3, 0);
        row.pointsSpL.Transform.LocalPosition = new Vector3(0, 7, 1);

        row.setPoints(points);

        Assert.Equal(large, row.pointsSpL.Text);
        Assert.Equal(small, row.pointsSpS.Text);
        // The large label is moved along x only, to 80 with the small label at 100, and keeps its
        // own y and z. The result is the same for one small digit as for two.
        Assert.Equal(new Vector3(80, 7, 1), row.pointsSpL.Transform.LocalPosition);
    }
}
