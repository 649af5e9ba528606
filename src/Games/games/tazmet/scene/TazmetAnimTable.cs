using System.Xml;
using System.Xml.Serialization;
using SlotKiosk.Engine;
using TazmetUtils;
using static tazmet.TazmetSymbolTable;
using Animation = TazmetUtils.Animation;
using AtlasTexture = TazmetUtils.Texture;
using Texture = SlotKiosk.Engine.Texture;

namespace tazmet;

/// <summary>
/// The atlas description of every picture of the game: looks up a strip's animation frame for a time, applies it to
/// a scene object, and gives the reel tiles their frame per symbol and tile state from references made at load.
/// The scene loads it when it starts; a lookup before that loads it first.
/// </summary>
public sealed partial class TazmetAnimTable : Behaviour
{
    /// <summary>Reel tiles are drawn this many times their atlas size.</summary>
    public const float TileScale = 1.36f;

    private static readonly XmlSerializer s_reader = new(typeof(resources));

    /// <summary>Strip id of each symbol's tile animations, by symbol.</summary>
    public static readonly int[] TextureIds = [743, 742, 741, 740, 749, 750, 744, 739, 745, 747, 746, 748, 0];

    public Anim[] anims = NewAnims();

    /// <summary>The XML description.</summary>
    public string animXml = "";

    /// <summary>The atlas images, matched to the atlases by name.</summary>
    public Texture[] textures = [];

    public resources? res;

    /// <summary>The animation that turns a ladder symbol into the one above it; none for the others.</summary>
    public static string? MorphName(eSymbol symbol) => symbol switch
    {
        eSymbol.Dog => "toEye",
        eSymbol.Bird => "toDog",
        eSymbol.Scarab => "toBird",
        eSymbol.Key => "toScarab",
        eSymbol.Flower => "toKey",
        _ => null,
    };

    public void load()
    {
        resources loaded = Read(animXml);
        foreach (Atlas atlas in loaded.atlases)
        {
            string imageName = (atlas.name ?? "").Replace(".tga", "", StringComparison.Ordinal);
            Texture? image = textures.FirstOrDefault(t => t.Name == imageName);
            foreach (AtlasTexture sprite in atlas.textures)
            {
                sprite.tarvikTexture = image;
            }
            foreach (Frame frame in atlas.animStrips.SelectMany(s => s.animations).SelectMany(a => a.frames))
            {
                frame.texture = loaded.atlases.Select(a => a.textures.FirstOrDefault(t => t.id == frame.id))
                    .FirstOrDefault(t => t != null);
            }
        }
        res = loaded;
        anims = NewAnims();
        for (int symbol = 0; symbol < anims.Length; symbol++)
        {
            string? morphName = MorphName((eSymbol)symbol);
            foreach (Animation animation in loaded.atlases.SelectMany(a => a.animStrips)
                .Where(s => s.id == TextureIds[symbol]).SelectMany(s => s.animations))
            {
                if (animation.name == "idle")
                {
                    anims[symbol].idleStrip = animation;
                }
                else if (animation.name == "flash")
                {
                    anims[symbol].flashStrip = animation;
                }
                else if (morphName != null && animation.name == morphName)
                {
                    anims[symbol].morphStrip = animation;
                }
            }
        }
    }

    /// <summary>
    /// The frame of <paramref name="animName"/> in strip <paramref name="textureID"/> at <paramref name="time"/>:
    /// the last frame that starts at or before it, <paramref name="frame"/> counting those. Outputs other than the
    /// frame number keep the caller's values when no sprite is found.
    /// </summary>
    public void getAnimData(int textureID, string animName, float time, out int frame, ref Vector2 o_offset,
        ref Vector2 o_scale, ref Vector2 o_size, ref Vector2 o_spriteSize, ref Texture? o_texture, ref bool rotate,
        bool looping)
    {
        frame = 0;
        if (res == null)
        {
            load();
        }
        Animation? animation = res!.atlases.SelectMany(a => a.animStrips).Where(s => s.id == textureID)
            .Select(s => s.animations.FirstOrDefault(a => a.name == animName)).FirstOrDefault(a => a != null);
        if (animation == null)
        {
            return;
        }
        float length = animation.length;
        if (looping && length > 0)
        {
            time = Wrapped(time, length);
        }
        AtlasTexture? sprite = Pick(animation, time, startsAtTime: true, out frame);
        if (sprite != null)
        {
            Fill(sprite, 1, out o_offset, out o_scale, out o_size, out o_spriteSize, out o_texture, out rotate);
        }
    }

    /// <summary>
    /// Applies the frame to the object's shared material, rotation and scale; returns the position correction of
    /// the trimmed sprite. An object whose frame is not found gets no image and a scale of zero size.
    /// </summary>
    public Vector3 doUpdateAnimationOnSceneObject(GameObject go, int textureID, string animName, float time,
        out int frame, bool looping)
    {
        Vector2 offset = default, scale = default, size = default, spriteSize = default;
        Texture? image = null;
        bool rotate = false;
        getAnimData(textureID, animName, time, out frame, ref offset, ref scale, ref size, ref spriteSize, ref image,
            ref rotate, looping);
        if (go.GetComponent<Renderer>()?.SharedMaterial is { } material)
        {
            material.MainTextureOffset = offset;
            material.MainTextureScale = scale;
            material.MainTexture = image;
        }
        Vector2 d;
        if (rotate)
        {
            go.Transform.LocalRotation = new Quaternion(0, 1, 0, -1);
            go.Transform.LocalScale = new Vector3(size.X, 20, size.Y);
            d = new Vector2((spriteSize.X - size.Y) / 2, (spriteSize.Y - size.X) / 2);
        }
        else
        {
            go.Transform.LocalRotation = Quaternion.Identity;
            go.Transform.LocalScale = new Vector3(-size.X, 20, size.Y);
            d = new Vector2((spriteSize.X - size.X) / 2, (spriteSize.Y - size.Y) / 2);
        }
        return new Vector3(d.X, 0, -d.Y);
    }

    public void updateAnimationOnSceneObject(GameObject go, int textureID, string animName, bool looping) =>
        doUpdateAnimationOnSceneObject(go, textureID, animName, 0, out _, looping);

    public void updateAnimationOnSceneObject(GameObject go, int textureID, string animName, float time, bool looping) =>
        doUpdateAnimationOnSceneObject(go, textureID, animName, time, out _, looping);

    public void updateAnimationOnSceneObject(GameObject go, int textureID, string animName, float time, out int frame,
        bool looping) => doUpdateAnimationOnSceneObject(go, textureID, animName, time, out frame, looping);

    public void updateAnimationOnSceneObject(GameObject go, int textureID, string animName, float time, out int frame,
        Vector3 position, bool looping) =>
        go.Transform.LocalPosition = position + doUpdateAnimationOnSceneObject(go, textureID, animName, time, out frame, looping);

    public void updateAnimationOnSceneObject(GameObject go, int textureID, string animName, float time, Vector3 position,
        bool looping) => updateAnimationOnSceneObject(go, textureID, animName, time, out _, position, looping);

    /// <summary>
    /// The reel tile of <paramref name="smb"/> in <paramref name="state"/> at <paramref name="time"/>, 1.36 times its
    /// atlas size. A morph, and a Tazmet's flash, hold their last frame; the others loop. A frame starting exactly at
    /// the time is not yet taken.
    /// </summary>
    public void getTexture(eTileState state, float time, out int frame, eSymbol smb, ref Vector2 o_offset,
        ref Vector2 o_scale, ref Vector2 o_spriteScale, ref Vector2 o_size, ref Texture? o_texture, ref bool rotate)
    {
        frame = 0;
        if (smb == eSymbol.NumSymbols)
        {
            return;
        }
        Anim anim = anims[(int)smb];
        Animation? animation = state switch
        {
            eTileState.Idle => anim.idleStrip,
            eTileState.Flash => anim.flashStrip,
            eTileState.Morph => anim.morphStrip,
            _ => null,
        };
        if (animation == null)
        {
            return;
        }
        float length = animation.length;
        bool holds = state == eTileState.Morph || (state == eTileState.Flash && smb == eSymbol.Tazmet);
        if (time > length)
        {
            time = holds || length <= 0 ? length : Wrapped(time, length);
        }
        AtlasTexture? sprite = Pick(animation, time, startsAtTime: false, out frame);
        if (sprite != null)
        {
            Fill(sprite, TileScale, out o_offset, out o_scale, out o_size, out o_spriteScale, out o_texture, out rotate);
        }
    }

    /// <summary>Reads a description; a missing list counts as empty. Not valid XML of this shape fails.</summary>
    public static resources Read(string xml)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        using var reader = XmlReader.Create(new StringReader(xml), settings);
        var loaded = (resources)s_reader.Deserialize(reader)!;
        loaded.atlases ??= [];
        foreach (Atlas atlas in loaded.atlases)
        {
            atlas.textures ??= [];
            atlas.animStrips ??= [];
            foreach (AnimStrip strip in atlas.animStrips)
            {
                strip.animations ??= [];
                foreach (Animation animation in strip.animations)
                {
                    animation.frames ??= [];
                }
            }
        }
        return loaded;
    }

    /// <summary>The time within one length: a time equal to the length stays.</summary>
    private static float Wrapped(float time, float length)
    {
        if (time <= length)
        {
            return time;
        }
        float wrapped = time % length;
        return wrapped == 0 ? length : wrapped;
    }

    /// <summary>
    /// The sprite of the last frame that starts before the time's fraction (or at it, with
    /// <paramref name="startsAtTime"/>); the first frame's sprite when none does. An animation of no length shows its
    /// first frame.
    /// </summary>
    private static AtlasTexture? Pick(Animation animation, float time, bool startsAtTime, out int frame)
    {
        frame = 0;
        if (animation.frames.Length == 0)
        {
            return null;
        }
        AtlasTexture? sprite = animation.frames[0].texture;
        if (animation.length <= 0)
        {
            return sprite;
        }
        float p = time / animation.length;
        foreach (Frame f in animation.frames)
        {
            if (startsAtTime ? f.time > p : f.time >= p)
            {
                break;
            }
            sprite = f.texture;
            frame++;
        }
        return sprite;
    }

    private static void Fill(AtlasTexture sprite, float factor, out Vector2 offset, out Vector2 scale, out Vector2 size,
        out Vector2 spriteSize, out Texture? image, out bool rotate)
    {
        offset = new Vector2(sprite.offset.x, sprite.offset.y);
        scale = new Vector2(sprite.scale.x, sprite.scale.y);
        size = new Vector2(sprite.size.width, sprite.size.height) * factor;
        spriteSize = new Vector2(sprite.origSize.width, sprite.origSize.height) * factor;
        image = sprite.tarvikTexture;
        rotate = sprite.rotated.IsTurned;
    }

    private static Anim[] NewAnims() => Enumerable.Range(0, 12).Select(_ => new Anim()).ToArray();
}
