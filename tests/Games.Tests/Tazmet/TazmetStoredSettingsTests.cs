/*
 * Checks how the game's state is laid out as keys in a settings store, and that it reads back as
 * written. Each test gets a new in-memory store wrapped under the game name "G", then writes
 * through the wrapper and looks at the raw keys, or plants raw values and reads through the
 * wrapper. The key names and value forms are fixed here because saves already on disk depend on
 * them.
 */
using SlotKiosk.Engine;
using tazmet;

namespace SlotKiosk.Games.Tests.Tazmet;

public class TazmetStoredSettingsTests
{
    private readonly MemorySettingsStore store = new();
    private readonly TazmetStoredSettings saved;

    public TazmetStoredSettingsTests() => saved = new TazmetStoredSettings(store, "G");

    [Fact]
    public void MembersLieUnderTheGameNameAndAnUnderscore()
    {
        saved.WriteInt("bet", 3);
        saved.WriteFloats("positions", [4, 17, 0, 0, 2]);
        saved.WriteCell("table", 2, 1, 8);
        saved.WriteFlags("reelIsSpin", [true, false, false, false, false]);
        // Array elements append their index to the name, and a table cell appends both indices
        // with a space between them: "table2 1".
        Assert.Equal((3, 17f, 8), (store.GetInt("G_bet"), store.GetFloat("G_positions1"), store.GetInt("G_table2 1")));
        Assert.Equal(("true", "false"), (store.GetString("G_reelIsSpin0"), store.GetString("G_reelIsSpin1")));
    }

    /// <summary>
    /// The comparison is exact and case-sensitive, and a missing key reads as false.
    /// </summary>
    [Theory]
    [InlineData("true", true)]
    [InlineData("True", false)]
    [InlineData("1", false)]
    [InlineData(null, false)]
    public void AFlagReadsTrueOnlyForExactlyTrue(string? stored, bool read)
    {
        if (stored != null)
        {
            store.SetString("G_popupIsVisible", stored);
        }
        Assert.Equal(read, saved.ReadFlag("popupIsVisible"));
    }

    [Fact]
    public void AnAbsentLineListIsStoredAsZeroAndReadBackAbsent()
    {
        // A list is written first so that old elements could be left behind: the plain key holding
        // 0 must win over them, and over the array passed to the read.
        saved.WriteInts("liniesToShow", [14, -1]);
        saved.WriteInts("liniesToShow", null);
        Assert.Equal(0, store.GetInt("G_liniesToShow"));
        Assert.True(store.HasKey("G_liniesToShow"));
        Assert.Null(saved.ReadInts("liniesToShow", [1, 2, 3]));
    }

    [Fact]
    public void AnExistingLineListStoresItsLengthAndElementsAndDropsThePlainKey()
    {
        saved.WriteInts("liniesToShow", null);
        saved.WriteInts("liniesToShow", [65536 + 14, -2, -1]);
        // The plain key marks an absent list, so writing a real one has to remove it, or the next
        // read would give null.
        Assert.False(store.HasKey("G_liniesToShow"));
        Assert.Equal((3, 65550, -2), (store.GetInt("G_liniesToShowLength"), store.GetInt("G_liniesToShow0"), store.GetInt("G_liniesToShow1")));
        Assert.Equal([65550, -2, -1], saved.ReadInts("liniesToShow", null)!);
        int[] existing = new int[2];
        // A given array is filled in place and returned, as far as it is long: two of the three
        // stored values fit. With null a new array of the stored length is made.
        Assert.Same(existing, saved.ReadInts("liniesToShow", existing));
        Assert.Equal([65550, -2], existing);
    }

    [Theory]
    [InlineData(12_345L)]
    [InlineData(0L)]
    [InlineData(5_000_000_000L)]
    public void TheFacadesCreditsComeBackWholeInEitherForm(long credits)
    {
        saved.WriteCredits(credits);
        Assert.Equal(credits, saved.ReadCredits(10_000));
        // Amounts up to int.MaxValue are stored as an int; 5,000,000,000 is too large for one, so
        // the int read must not give it back, though ReadCredits does.
        Assert.Equal(credits <= int.MaxValue, store.GetInt("G_SlotgameCredits", -1) == credits);
    }

    /// <summary>
    /// A text that parses as a number is accepted, so "77" gives 77; otherwise the caller's initial
    /// amount is used.
    /// </summary>
    [Theory]
    [InlineData(null, 10_000L)]
    [InlineData("no number", 10_000L)]
    [InlineData("77", 77L)]
    public void CreditsThatAreMissingOrUnreadableAreTheInitialOnes(string? stored, long credits)
    {
        if (stored != null)
        {
            store.SetString("G_SlotgameCredits", stored);
        }
        Assert.Equal(credits, saved.ReadCredits(10_000));
    }

    /// <summary>
    /// A save counts only if the marker is present and no reset is requested. A reset overrules the
    /// marker without removing it; ForgetMarkerAndReset then clears both keys, so a handled reset
    /// does not come up again.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    [InlineData(false, true, false)]
    public void ASaveCountsWithItsMarkerUnlessTheLobbyAskedForAReset(bool marked, bool reset, bool counts)
    {
        if (marked)
        {
            saved.MarkSaved();
        }
        if (reset)
        {
            store.SetInt("G_Reset", 1);
        }
        Assert.Equal(marked ? "true" : "", store.GetString("G_SaveData_v_1"));
        Assert.Equal(counts, saved.HasSave);
        saved.ForgetMarkerAndReset();
        Assert.False(store.HasKey("G_SaveData_v_1") || store.HasKey("G_Reset"));
        Assert.False(saved.HasSave);
    }

    [Fact]
    public void ASaveOfAnotherVersionIsNotFound()
    {
        // The version is part of the marker's key, so a marker under another version is simply
        // never looked up.
        store.SetString("G_SaveData_v_0", "true");
        Assert.False(saved.HasSave);
    }
}
