/*
 * Pins the exact JSON text that JsonRecordMapper writes for nested records, and how it fills a
 * record from text that is incomplete, broken or carries a type name. The first test writes a
 * record and reads its own output back; the second reads hand-written JSON.
 */
using Newtonsoft.Json;

namespace SlotKiosk.Engine.Tests.Services.Json;

public class JsonRecordMapperTests
{
    internal sealed class SettingsItem
    {
        public string mKey = "";
        public string mString = "";
        public float mFloat;
        public int mInt = 0;

        /// <summary>
        /// Get-only property; the exact text comparison in the first test fails if it is ever
        /// written.
        /// </summary>
        public string Ignored => "property";
    }

    internal sealed class SettingsArray
    {
        public SettingsItem[] mSettingsArray = [];
    }

    internal sealed class VideoInfo
    {
        public float mFrameRate = 25f;
        public string mName = "default";
    }

    [Fact]
    public void RecordsAreWrittenByPublicFieldNameWithoutTypesOrIndentation()
    {
        var record = new SettingsArray { mSettingsArray = [new SettingsItem { mKey = "volume", mFloat = 0.5f }] };

        var json = JsonRecordMapper.ToJson(record);

        Assert.Equal("{\"mSettingsArray\":[{\"mKey\":\"volume\",\"mString\":\"\",\"mFloat\":0.5,\"mInt\":0}]}", json);
        Assert.Equal(0.5f, JsonRecordMapper.FromJson<SettingsArray>(json).mSettingsArray[0].mFloat);
    }

    [Fact]
    public void MissingMembersKeepTheRecordsOwnValuesAndTypeNamesAreIgnored()
    {
        // mFrameRate goes from its initial 25 to 30, while mName, absent from the text, stays
        // "default".
        var info = JsonRecordMapper.FromJson<VideoInfo>("{\"$type\":\"System.IO.FileInfo, System.IO.FileSystem\",\"mFrameRate\":30}");

        Assert.Equal((30f, "default"), (info.mFrameRate, info.mName));
        // A JSON null must throw instead of handing the caller a null record.
        Assert.ThrowsAny<JsonException>(() => JsonRecordMapper.FromJson<VideoInfo>("null"));
        Assert.ThrowsAny<JsonException>(() => JsonRecordMapper.FromJson<VideoInfo>("{\"mFrameRate\":"));
    }
}
