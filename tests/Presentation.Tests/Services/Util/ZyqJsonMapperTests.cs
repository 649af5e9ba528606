/*
 * Checks how ZyqJsonMapper turns a JSON array of flat objects into records whose values are read
 * as text by record index and property name. Lookups that find nothing give an empty string
 * instead of throwing. Text that breaks off keeps the records completed before the break, and a
 * record that does not fit the flat shape is dropped without losing its neighbours.
 */
using SlotKiosk.Presentation.Services;

namespace SlotKiosk.Presentation.Tests.Services.Util;

public class ZyqJsonMapperTests
{
    const string Feed = """
        [{"id": 7, "title": "Neu", "categories": ["news", "games"], "sticky": true, "thumbnail": null},
         {"id": 8.5, "title": "Video", "categories": ["video", "x"]}]
        """;

    [Fact]
    public void AnArrayOfFlatObjectsGivesOneRecordEachWithTextsAndLists()
    {
        var mapper = new ZyqJsonMapper(Feed);

        Assert.True(mapper.IsSuccessful);
        Assert.Equal(2, mapper.Count);
        Assert.Equal("7", mapper.GetValue(0, "id"));
        Assert.Equal("8.5", mapper.GetValue(1, "id"));
        // Booleans come back in .NET spelling, True, and not as the JSON literal true.
        Assert.Equal("True", mapper.GetValue(0, "sticky"));
        Assert.Equal("video", mapper.GetValue(1, "categories", 0));
        // A list read without an entry index gives an empty string, not its first entry.
        Assert.Equal("", mapper.GetValue(1, "categories"));
        Assert.True(mapper.ArrayContains(0, "categories", "games"));
        Assert.False(mapper.ArrayContains(0, "title", "Neu"));
        Assert.False(mapper.ArrayContains(2, "categories", "news"));
        Assert.False(mapper.ArrayContains(0, "missing", "news"));
    }

    [Theory]
    [InlineData(2, "categories", 0)]
    [InlineData(-1, "categories", 0)]
    [InlineData(0, "categories", 2)]
    [InlineData(0, "categories", -1)]
    [InlineData(0, "title", 0)]
    [InlineData(0, "thumbnail", 0)]
    public void MissingRecordsPropertiesAndListEntriesReadAsEmpty(int index, string property, int arrayIndex)
    {
        var mapper = new ZyqJsonMapper(Feed);

        Assert.Equal("", mapper.GetValue(index, property, arrayIndex));
    }

    /// <summary>
    /// In these rows success means that at least one record was kept: the cut text still succeeds
    /// with record 1, while a valid but empty array does not.
    /// </summary>
    [Theory]
    [InlineData("[]", 0, false)]
    [InlineData("42", 0, false)]
    [InlineData("", 0, false)]
    [InlineData("""[{"id": 1}, {"id": 2, "title": "cut""", 1, true)]
    [InlineData("""[{"id": 1, "items": [{"a": 1}]}, {"id": 2}]""", 1, true)]
    [InlineData("""[{"id": 1, "id": 2}, {"id": 3}]""", 1, true)]
    [InlineData("not json at all {", 0, false)]
    public void MalformedTextKeepsTheCompletedRecordsAndOddRecordsAreDropped(string json, int count, bool successful)
    {
        var mapper = new ZyqJsonMapper(json);

        Assert.Equal(count, mapper.Count);
        Assert.Equal(successful, mapper.IsSuccessful);
    }

    [Fact]
    public void ANullValueLeavesThePropertyOutAndTheOtherRecordsStay()
    {
        var mapper = new ZyqJsonMapper("""[{"id": 1, "items": [{"a": 1}]}, {"id": 2, "x": null}]""");

        // The record with the nested object is dropped, so the one with id 2 moves up to index 0.
        Assert.Equal("2", mapper.GetValue(0, "id"));
        Assert.Equal("", mapper.GetValue(0, "x"));
    }
}
