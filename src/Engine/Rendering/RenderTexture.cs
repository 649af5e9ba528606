namespace SlotKiosk.Engine;

/// <summary>A texture a camera (or a video) draws into; 32-bit RGBA, no depth buffer.</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height) : base(width, height)
    {
        WrapMode = TextureWrapMode.Clamp;
    }
}
