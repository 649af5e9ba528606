using System.Runtime.InteropServices;
using SlotKiosk.Engine;

namespace SlotKiosk.Engine.Raylib;

/// <summary>
/// Makes GPU textures stored blue-green-red-alpha, the order the software renderer's fast way for flat pictures
/// reads and writes (the window library makes every texture red first). Pixels go in and come out red first as
/// ever; only the storage differs. The driver keeps the order it is handed only for an unsized format, so the
/// format asked for is plain RGBA, handed over as BGRA.
/// </summary>
internal static unsafe partial class BgraTextures
{
    private const string GlLibrary = "libGL.so.1";
    private const int Texture2D = 0x0DE1, Rgba = 0x1908, Bgra = 0x80E1, UnsignedByte = 0x1401;
    private const int MinFilter = 0x2801, MagFilter = 0x2800, WrapS = 0x2802, WrapT = 0x2803;
    private const int Nearest = 0x2600, ClampToEdge = 0x812F;

    /// <summary>A texture of that size holding <paramref name="pixels"/> (red first, bottom row first), or nothing when empty.</summary>
    public static uint Make(int width, int height, ReadOnlySpan<Color32> pixels)
    {
        uint id;
        GenTextures(1, &id);
        BindTexture(Texture2D, id);
        if (pixels.IsEmpty)
        {
            TexImage2D(Texture2D, 0, Rgba, width, height, 0, Bgra, UnsignedByte, null);
        }
        else
        {
            var swapped = new Color32[pixels.Length];
            for (int i = 0; i < pixels.Length; i++)
            {
                Color32 c = pixels[i];
                swapped[i] = new Color32(c.B, c.G, c.R, c.A);
            }
            fixed (Color32* data = swapped)
                TexImage2D(Texture2D, 0, Rgba, width, height, 0, Bgra, UnsignedByte, data);
        }
        // Without a filter of its own the texture would wait for mipmaps it does not have.
        TexParameteri(Texture2D, MinFilter, Nearest);
        TexParameteri(Texture2D, MagFilter, Nearest);
        TexParameteri(Texture2D, WrapS, ClampToEdge);
        TexParameteri(Texture2D, WrapT, ClampToEdge);
        BindTexture(Texture2D, 0);
        return id;
    }

    [LibraryImport(GlLibrary, EntryPoint = "glGenTextures")]
    private static partial void GenTextures(int count, uint* ids);

    [LibraryImport(GlLibrary, EntryPoint = "glBindTexture")]
    private static partial void BindTexture(int target, uint id);

    [LibraryImport(GlLibrary, EntryPoint = "glTexImage2D")]
    private static partial void TexImage2D(int target, int level, int internalFormat, int width, int height, int border, int format, int type, void* data);

    [LibraryImport(GlLibrary, EntryPoint = "glTexParameteri")]
    private static partial void TexParameteri(int target, int name, int value);
}
