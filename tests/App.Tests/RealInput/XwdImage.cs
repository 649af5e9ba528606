using System.Buffers.Binary;
using SkiaSharp;

namespace SlotKiosk.App.Tests.RealInput;

/// <summary>Reads the X server's own window dumps (xwd, 24 or 32 bits per pixel, true colour) into a bitmap.</summary>
internal static class XwdImage
{
    private const int HeaderFields = 25;

    public static SKBitmap Decode(byte[] data)
    {
        uint Field(int i) => BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(i * 4, 4));
        if (data.Length < HeaderFields * 4 || Field(1) != 7 || Field(2) != 2)
            throw new InvalidDataException("Not a version 7 Z-pixmap window dump.");
        int headerSize = (int)Field(0);
        int width = (int)Field(4), height = (int)Field(5);
        bool lsbFirst = Field(7) == 0;
        int bitsPerPixel = (int)Field(11), bytesPerLine = (int)Field(12);
        uint redMask = Field(14), greenMask = Field(15), blueMask = Field(16);
        int colours = (int)Field(19);
        if (bitsPerPixel is not (24 or 32))
            throw new InvalidDataException($"Window dumps of {bitsPerPixel} bits per pixel are not read.");
        int offset = headerSize + colours * 12;
        int bytesPerPixel = bitsPerPixel / 8;
        Mask red = new(redMask), green = new(greenMask), blue = new(blueMask);
        // one pass into an RGBA buffer, copied in at once: setting pixels one by one takes a dump most of a second
        var rgba = new byte[width * height * 4];
        // the X server's own layout, blue, green, red and a pad byte: its bytes are taken as they stand
        bool bgrx = bitsPerPixel == 32 && lsbFirst && redMask == 0xff0000 && greenMask == 0xff00 && blueMask == 0xff;
        for (int y = 0; y < height; y++)
        {
            if (bgrx)
            {
                ReadOnlySpan<byte> line = data.AsSpan(offset + y * bytesPerLine, width * 4);
                Span<byte> to = rgba.AsSpan(y * width * 4, width * 4);
                for (int x = 0; x < to.Length; x += 4)
                {
                    to[x] = line[x + 2];
                    to[x + 1] = line[x + 1];
                    to[x + 2] = line[x];
                    to[x + 3] = 255;
                }
                continue;
            }
            for (int x = 0; x < width; x++)
            {
                int at = offset + y * bytesPerLine + x * bytesPerPixel;
                uint pixel = 0;
                for (int b = 0; b < bytesPerPixel; b++)
                    pixel |= (uint)data[at + b] << (lsbFirst ? 8 * b : 8 * (bytesPerPixel - 1 - b));
                int to = (y * width + x) * 4;
                rgba[to] = red.Of(pixel);
                rgba[to + 1] = green.Of(pixel);
                rgba[to + 2] = blue.Of(pixel);
                rgba[to + 3] = 255;
            }
        }
        var image = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        for (int y = 0; y < height; y++)
            System.Runtime.InteropServices.Marshal.Copy(rgba, y * width * 4, image.GetPixels() + y * image.RowBytes, width * 4);
        return image;
    }

    /// <summary>One channel's mask, its shift and scale worked out once for the million pixels of a dump.</summary>
    private readonly struct Mask
    {
        private readonly uint mMask;
        private readonly int mShift;
        private readonly uint mMax;

        public Mask(uint mask)
        {
            mMask = mask;
            mShift = mask == 0 ? 0 : System.Numerics.BitOperations.TrailingZeroCount(mask);
            mMax = mask >> mShift;
        }

        public byte Of(uint pixel) => mMask == 0 ? (byte)0
            : mMax == 255 ? (byte)((pixel & mMask) >> mShift)
            : (byte)(((pixel & mMask) >> mShift) * 255 / mMax);
    }
}
