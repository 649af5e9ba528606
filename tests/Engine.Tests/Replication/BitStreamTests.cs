/*
 * Checks that BitStream reads back what it wrote and refuses to read beyond its data. The
 * round-trip test is driven by Values, whose rows pair a write with the matching read and the
 * expected result. The other tests craft messages by hand, one with a false text count and one
 * that is a slice of a longer buffer.
 */
using SlotKiosk.Engine;

namespace SlotKiosk.Engine.Tests.Replication;

public sealed class BitStreamTests
{
    /// <summary>
    /// Results are compared as boxed objects, so the expected value must have the exact type:
    /// without the cast, -12345 would be a boxed int and never equal the short that was read.
    /// </summary>
    public static TheoryData<string, Action<BitStream>, Func<BitStream, object>, object> Values => new()
    {
        { "bool", s => s.WriteBool(true), s => s.ReadBool(), true },
        { "char", s => s.WriteChar('\u00e4'), s => s.ReadChar(), '\u00e4' },
        { "short", s => s.WriteShort(-12345), s => s.ReadShort(), (short)-12345 },
        { "int", s => s.WriteInt(int.MinValue), s => s.ReadInt(), int.MinValue },
        { "float", s => s.WriteFloat(-1.25f), s => s.ReadFloat(), -1.25f },
        { "double", s => s.WriteDouble(1234.5678), s => s.ReadDouble(), 1234.5678 },
        { "vector", s => s.WriteVector3(new Vector3(1, -2, 3.5f)), s => s.ReadVector3(), new Vector3(1, -2, 3.5f) },
        { "quaternion", s => s.WriteQuaternion(new Quaternion(0.1f, 0.2f, 0.3f, 0.9f)), s => s.ReadQuaternion(), new Quaternion(0.1f, 0.2f, 0.3f, 0.9f) },
        { "player", s => s.WritePlayer(new NetworkPlayer(3, "127.0.0.1", 4000)), s => s.ReadPlayer(), new NetworkPlayer(3, "127.0.0.1", 4000) },
        { "view id", s => s.WriteViewId(new NetworkViewId(42)), s => s.ReadViewId(), new NetworkViewId(42) },
        { "empty text", s => s.WriteString(""), s => s.ReadString(), "" },
        { "text", s => s.WriteString("Grüße"), s => s.ReadString(), "Grüße" },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void AWrittenValueReadsBackAndUsesUpTheMessage(string kind, Action<BitStream> write, Func<BitStream, object> read, object expected)
    {
        var writer = BitStream.ForWriting();
        write(writer);
        var reader = BitStream.ForReading(writer.ToArray());

        Assert.True(expected.Equals(read(reader)), kind);
        // Nothing may be left over, because a read that took fewer bytes than were written would
        // shift the values after it.
        Assert.Equal(0, reader.Remaining);
    }

    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(-1)]
    [InlineData(3)]
    public void ATextCountLargerThanTheBytesLeftOrNegativeIsRefused(int count)
    {
        // Two chars follow the count, so 3 is one too many. int.MaxValue also covers a size
        // calculation that would overflow when the count is multiplied by a char's width.
        var writer = BitStream.ForWriting();
        writer.WriteInt(count);
        writer.WriteChar('a');
        writer.WriteChar('b');

        Assert.Throws<WireFormatException>(() => BitStream.ForReading(writer.ToArray()).ReadString());
    }

    [Fact]
    public void ReadingPastTheEndOfASliceIsRefusedEvenWhenTheBufferGoesOn()
    {
        byte[] buffer = [1, 0, 0, 0, 9, 9, 9, 9];
        // The slice covers 6 of the 8 bytes. The first int uses 4, leaving 2 in the slice but 4 in
        // the buffer, so a check against the buffer's length would let the second read through.
        var reader = BitStream.ForReading(buffer, 0, 6);

        Assert.Equal(1, reader.ReadInt());
        Assert.Throws<WireFormatException>(() => reader.ReadInt());
    }
}
