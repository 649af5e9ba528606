namespace SlotKiosk.Engine;

/// <summary>Shows a file-opening player's frames on the mesh of its object: the renderer's material takes the frame texture.</summary>
public sealed class VideoMeshApplier : Behaviour
{
    public FileVideoPlayer? Player { get; set; }

    /// <summary>The material texture slot the frames go into.</summary>
    public string TextureProperty { get; set; } = Material.MainTextureProperty;

    protected override void OnAfterFrame()
    {
        if (!IsAlive(Player) || Player!.FrameTexture is not { } texture) return;
        var renderer = GetComponent<Renderer>();
        if (!IsAlive(renderer) || renderer!.SharedMaterial is not { } material || !IsAlive(material)) return;
        if (!ReferenceEquals(material.GetTexture(TextureProperty), texture)) material.SetTexture(TextureProperty, texture);
    }
}
