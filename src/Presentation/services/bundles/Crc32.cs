/*
 * Computes a 32-bit checksum one byte at a time through a 256-entry table built once, when the
 * type is initialised. OfFile reads in blocks of up to 81920 bytes and hands each block's result
 * to Of as the start for the next.
 */
namespace SlotKiosk.Presentation.Services;

/// <summary>The common CRC-32 (reflected, polynomial 0xEDB88320) over a whole file, as the CRC files hold it.</summary>
internal static class Crc32
{
    static readonly uint[] msTable = MakeTable();

    /// <summary>
    /// Inverting on entry and exit lets a result continue: Of(b, Of(a)) equals Of over a followed
    /// by b. Empty data returns crc unchanged.
    /// </summary>
    public static uint Of(ReadOnlySpan<byte> data, uint crc = 0)
    {
        crc = ~crc;
        foreach (var b in data)
            crc = msTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return ~crc;
    }

    public static uint OfFile(string path)
    {
        using var stream = File.OpenRead(path);
        var buffer = new byte[81920];
        uint crc = 0;
        int read;
        while ((read = stream.Read(buffer, 0, buffer.Length)) > 0)
            crc = Of(buffer.AsSpan(0, read), crc);
        return crc;
    }

    static uint[] MakeTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
                c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
