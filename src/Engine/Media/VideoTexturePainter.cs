namespace SlotKiosk.Engine;

/// <summary>Puts a clip frame (rows from the top) into a texture (rows from the bottom).</summary>
internal static class VideoTexturePainter
{
    public static void Paint(Texture2D texture, VideoClip clip, int frame)
    {
        if (texture.Width != clip.Width || texture.Height != clip.Height) return;
        byte[] rgba = clip.Paint(frame);
        var pixels = new Color32[clip.Width * clip.Height];
        for (int y = 0; y < clip.Height; y++)
        {
            int from = (clip.Height - 1 - y) * clip.Width * 4;
            for (int x = 0; x < clip.Width; x++)
            {
                int i = from + x * 4;
                pixels[y * clip.Width + x] = new Color32(rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]);
            }
        }
        texture.SetPixels32(pixels);
        texture.Apply();
    }
}
