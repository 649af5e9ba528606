/*
 * Turns values into bytes and back for the replication messages. The factory method fixes the
 * direction: a writer appends to a growing list, a reader walks a window of an existing array.
 * Multi-byte writes are built on a few primitives, and reads go through Take, which checks
 * direction and length before it moves the position. Nothing in the bytes names a type, so a
 * reader must call the Read methods in the order of the Write calls.
 */
using System.Buffers.Binary;

namespace SlotKiosk.Engine;

/// <summary>
/// The byte form of replicated values, little-endian. A stream either writes or reads; every read checks the bytes
/// left first, so a hostile count never allocates or reads past the message (<see cref="WireFormatException"/>).
/// </summary>
public sealed class BitStream
{
    readonly List<byte>? _written;
    readonly byte[] _read = [];
    /// <summary>
    /// Exclusive end of the window, which may lie before the end of the array.
    /// </summary>
    readonly int _end;
    int _position;

    BitStream(List<byte> written) => _written = written;

    BitStream(byte[] buffer, int offset, int count)
    {
        _read = buffer;
        _position = offset;
        _end = offset + count;
    }

    public static BitStream ForWriting() => new([]);

    public static BitStream ForReading(byte[] buffer) => new(buffer, 0, buffer.Length);

    /// <summary>
    /// The array is not copied. ReplicationConnection passes its own receive buffer and later
    /// shifts and refills it, so a frame handler must not keep the stream after it returns.
    /// </summary>
    public static BitStream ForReading(byte[] buffer, int offset, int count) => new(buffer, offset, count);

    public bool IsWriting => _written is not null;

    public bool IsReading => !IsWriting;

    /// <summary>Bytes not yet read.</summary>
    public int Remaining => IsWriting ? 0 : _end - _position;

    /// <summary>
    /// A writer gives what was written so far, a reader only its unread rest; neither changes the
    /// stream, so one message can be sent to several peers.
    /// </summary>
    public byte[] ToArray() => _written?.ToArray() ?? _read[_position.._end];

    public void WriteByte(byte value) => Writer.Add(value);

    public void WriteBool(bool value) => Writer.Add(value ? (byte)1 : (byte)0);

    public void WriteChar(char value) => WriteShort((short)value);

    public void WriteShort(short value)
    {
        Span<byte> bytes = stackalloc byte[2];
        BinaryPrimitives.WriteInt16LittleEndian(bytes, value);
        Writer.AddRange(bytes);
    }

    public void WriteInt(int value)
    {
        Span<byte> bytes = stackalloc byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, value);
        Writer.AddRange(bytes);
    }

    /// <summary>
    /// Sent as raw bits, so NaN, infinities and negative zero keep their form.
    /// </summary>
    public void WriteFloat(float value) => WriteInt(BitConverter.SingleToInt32Bits(value));

    public void WriteDouble(double value)
    {
        Span<byte> bytes = stackalloc byte[8];
        BinaryPrimitives.WriteInt64LittleEndian(bytes, BitConverter.DoubleToInt64Bits(value));
        Writer.AddRange(bytes);
    }

    public void WriteVector3(Vector3 value)
    {
        WriteFloat(value.X);
        WriteFloat(value.Y);
        WriteFloat(value.Z);
    }

    public void WriteQuaternion(Quaternion value)
    {
        WriteFloat(value.X);
        WriteFloat(value.Y);
        WriteFloat(value.Z);
        WriteFloat(value.W);
    }

    public void WritePlayer(NetworkPlayer value)
    {
        WriteInt(value.Id);
        // A default NetworkPlayer has a null Address, which has no length to write; it arrives as
        // an empty string.
        WriteString(value.Address ?? "");
        WriteInt(value.Port);
    }

    public void WriteViewId(NetworkViewId value) => WriteInt(value.Value);

    /// <summary>A count of UTF-16 code units, then the units.</summary>
    public void WriteString(string value)
    {
        // "abc" takes 4 + 3 * 2 = 10 bytes.
        WriteInt(value.Length);
        foreach (char unit in value)
            WriteChar(unit);
    }

    public byte ReadByte() => Take(1)[0];

    public bool ReadBool() => Take(1)[0] != 0;

    public char ReadChar() => (char)ReadShort();

    public short ReadShort() => BinaryPrimitives.ReadInt16LittleEndian(Take(2));

    public int ReadInt() => BinaryPrimitives.ReadInt32LittleEndian(Take(4));

    public float ReadFloat() => BitConverter.Int32BitsToSingle(ReadInt());

    public double ReadDouble() => BitConverter.Int64BitsToDouble(BinaryPrimitives.ReadInt64LittleEndian(Take(8)));

    /// <summary>
    /// Arguments are evaluated left to right, which gives the X, Y, Z order of WriteVector3.
    /// </summary>
    public Vector3 ReadVector3() => new(ReadFloat(), ReadFloat(), ReadFloat());

    public Quaternion ReadQuaternion() => new(ReadFloat(), ReadFloat(), ReadFloat(), ReadFloat());

    public NetworkPlayer ReadPlayer() => new(ReadInt(), ReadString(), ReadInt());

    public NetworkViewId ReadViewId() => new(ReadInt());

    public string ReadString()
    {
        // With 10 bytes left after the count, 5 units pass and 6 throw before the array is made.
        int count = ReadCount(2);
        var units = new char[count];
        for (int i = 0; i < count; i++)
            units[i] = ReadChar();
        return new string(units);
    }

    /// <summary>A count of items of <paramref name="bytesEach"/> bytes, checked against the bytes left.</summary>
    public int ReadCount(int bytesEach)
    {
        int count = ReadInt();
        // The product is taken as long: 2,000,000,000 items of 2 bytes would wrap to a negative
        // int and pass the check.
        if (count < 0 || (long)count * bytesEach > Remaining)
            throw new WireFormatException($"A count of {count} does not fit the {Remaining} bytes left.");
        return count;
    }

    List<byte> Writer => _written ?? throw new InvalidOperationException("This stream reads.");

    ReadOnlySpan<byte> Take(int count)
    {
        if (IsWriting)
            throw new InvalidOperationException("This stream writes.");
        if (count > Remaining)
            throw new WireFormatException($"{count} bytes wanted, {Remaining} left.");
        // The position moves only after both checks, so a failed read consumes nothing. The span
        // points into the buffer.
        var span = new ReadOnlySpan<byte>(_read, _position, count);
        _position += count;
        return span;
    }
}
