namespace SlotKiosk.Engine;

/// <summary>The drawing programs the backend has. Colour = texture × material colour × vertex colour in all.</summary>
public enum ShaderKind
{
    /// <summary>Textured, no blending.</summary>
    Opaque,

    /// <summary>Textured and tinted, alpha-blended (sprites, fade quads).</summary>
    Transparent,

    /// <summary>Textured and tinted, added onto what is there (glows, particles).</summary>
    Additive,

    /// <summary>Alpha-blended, tinted by vertex colours (text).</summary>
    VertexColor,

    /// <summary>Alpha-blended, untinted (video pictures).</summary>
    UnlitTransparent,

    /// <summary>Video with the alpha picture in the lower half of the frame.</summary>
    PackedAlphaTopBottom,

    /// <summary>Video with the alpha picture in the right half of the frame.</summary>
    PackedAlphaLeftRight,

    /// <summary>Alpha-blended, hidden outside a rectangle of a panel's space with soft edges.</summary>
    SoftClip,

    /// <summary>Alpha-blended; alpha also × the alpha channel of the "_Alpha" texture.</summary>
    AlphaMask,
}
