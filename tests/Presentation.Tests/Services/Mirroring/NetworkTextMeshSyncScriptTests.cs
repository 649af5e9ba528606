using SlotKiosk.Engine;
using SlotKiosk.Presentation.Services;

namespace SlotKiosk.Presentation.Tests.Services.Mirroring;

public sealed class NetworkTextMeshSyncScriptTests : IDisposable
{
    readonly HeadlessHost mHost = new();

    public NetworkTextMeshSyncScriptTests()
    {
        mHost.RegisterScene("Text", 0, _ => { });
        mHost.LoadScene("Text");
    }

    public void Dispose() => mHost.Dispose();

    NetworkTextMeshSyncScript Make(string name, bool withRenderer, bool syncVisible = true)
    {
        mHost.Engine.MakeCurrent();
        var owner = new GameObject(name);
        owner.AddComponent<TextMesh>();
        if (withRenderer)
            owner.AddComponent<MeshRenderer>();
        var sync = owner.AddComponent<NetworkTextMeshSyncScript>();
        sync.SyncVisibleFlag = syncVisible;
        return sync;
    }

    static byte[] Write(NetworkTextMeshSyncScript writer)
    {
        var stream = BitStream.ForWriting();
        writer.OnSerializeNetworkView(stream, default);
        return stream.ToArray();
    }

    [Theory]
    [InlineData("", true, true, 4 + 1)]
    [InlineData("Gewinn: 120", true, true, 4 + 22 + 1)]
    [InlineData("Gewinn: 120", true, false, 4 + 22)]
    [InlineData("Grüße", false, true, 4 + 10)]
    public void TextAndVisibilityTravelToTheReader(string text, bool withRenderer, bool syncVisible, int expectedBytes)
    {
        var writer = Make("Writer", withRenderer, syncVisible);
        var reader = Make("Reader", withRenderer, syncVisible);
        mHost.Step(2);
        writer.mTextMeshObj!.Text = text;
        if (withRenderer)
            writer.GetComponent<MeshRenderer>()!.Enabled = false;
        reader.mTextMeshObj!.Text = "alt";

        var bytes = Write(writer);
        var stream = BitStream.ForReading(bytes);
        reader.OnSerializeNetworkView(stream, default);

        Assert.Equal(expectedBytes, bytes.Length);
        Assert.Equal(0, stream.Remaining);
        Assert.Equal(text, reader.mTextMeshObj.Text);
        if (withRenderer)
            Assert.Equal(!syncVisible, reader.GetComponent<MeshRenderer>()!.Enabled);
    }

    [Fact]
    public void ALengthBeyondTheMessageIsRefusedAndLeavesTheTextAlone()
    {
        var reader = Make("Reader", withRenderer: false);
        mHost.Step(2);
        reader.mTextMeshObj!.Text = "alt";
        var hostile = BitStream.ForWriting();
        hostile.WriteInt(500_000_000);
        hostile.WriteChar('x');

        Assert.Throws<WireFormatException>(() => reader.OnSerializeNetworkView(BitStream.ForReading(hostile.ToArray()), default));
        Assert.Equal("alt", reader.mTextMeshObj.Text);
    }
}
