/*
 * Copies one frame of a video clip into a texture of exactly the clip's size, turning the rows
 * upside down on the way. Both Paint overloads check the size first, so a destroyed or differently
 * sized texture costs no frame decoding.
 */
namespace SlotKiosk.Engine;

/// <summary>Puts a clip frame (rows from the top) into a texture (rows from the bottom); other sizes are left alone.</summary>
internal static class VideoTexturePainter
{
    public static void Paint(Texture2D texture, VideoClip clip, int frame)
    {
        if (!Fits(texture, clip)) return;
        texture.SetPixels32(Pixels(clip, frame));
        texture.Apply();
    }

    public static void Paint(RenderTexture texture, VideoClip clip, int frame)
    {
        if (Fits(texture, clip)) texture.SetPixels32(Pixels(clip, frame));
    }

    private static bool Fits(Texture texture, VideoClip clip) =>
        !texture.IsDestroyed && texture.Width == clip.Width && texture.Height == clip.Height;

    private static Color32[] Pixels(VideoClip clip, int frame)
    {
        byte[] rgba = clip.Paint(frame);
        var pixels = new Color32[clip.Width * clip.Height];
        for (int y = 0; y < clip.Height; y++)
        {
            // Row y of the texture comes from the mirrored clip row, at four bytes a pixel: for a
            // 2x3 clip, y = 0 starts at byte 16, the clip's last row.
            int from = (clip.Height - 1 - y) * clip.Width * 4;
            for (int x = 0; x < clip.Width; x++)
            {
                int i = from + x * 4;
                pixels[y * clip.Width + x] = new Color32(rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]);
            }
        }
        return pixels;
    }
}
