using Raylib_cs;
using SlotKiosk.Engine;
using RL = Raylib_cs.Raylib;
using EngineTexture = SlotKiosk.Engine.Texture;
using EngineTexture2D = SlotKiosk.Engine.Texture2D;
using EngineRenderTexture = SlotKiosk.Engine.RenderTexture;
using GpuTexture = Raylib_cs.Texture2D;

namespace SlotKiosk.Engine.Raylib;

/// <summary>
/// GPU copies of our textures, uploaded on first use and again whenever a texture's version changes; copies of
/// destroyed textures are freed by <see cref="Sweep"/>.
/// </summary>
public sealed unsafe class RaylibTextures : IDisposable
{
    private readonly Dictionary<EngineTexture, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<EngineTexture> _failed = new(ReferenceEqualityComparer.Instance);
    private uint _white;

    /// <summary>Plain white, for drawing without a texture; stored as our textures are, so it draws as fast.</summary>
    private uint White => _white != 0 ? _white : _white = BgraTextures.Make(1, 1, [new Color32(255, 255, 255, 255)]);

    /// <summary>The GPU texture to sample for <paramref name="texture"/>; plain white for none.</summary>
    public uint Bind(EngineTexture? texture)
    {
        if (texture is null || !EngineObject.IsAlive(texture))
            return White;
        if (texture is EngineRenderTexture rt)
            return Target(rt).Texture.Id;
        var t2d = (EngineTexture2D)texture;
        if (_failed.Contains(texture))
            return White;
        if (!_entries.TryGetValue(texture, out Entry? entry))
        {
            GpuTexture gpu;
            try
            {
                gpu = Upload(t2d);
            }
            catch (Exception e) when (e is IOException or InvalidDataException or InvalidOperationException)
            {
                // Said once; the texture then draws plain white instead of failing every frame.
                EngineLog.Error($"Texture {texture} cannot be made: {e.Message}");
                _failed.Add(texture);
                return White;
            }
            entry = new Entry { Gpu = gpu, Version = t2d.Version, Opaque = AllOpaque(t2d) };
            _entries[texture] = entry;
        }
        else if (entry.Version != t2d.Version)
        {
            Reupload(entry, t2d);
        }
        ApplySampling(entry, texture, t2d.MipMaps);
        return entry.Gpu.Id;
    }

    /// <summary>
    /// Whether every pixel of <paramref name="texture"/> as last bound is fully opaque (plain white for none is; a
    /// render texture's pixels are not known).
    /// </summary>
    public bool IsOpaque(EngineTexture? texture) =>
        texture is null || !EngineObject.IsAlive(texture) || _failed.Contains(texture)
        || (texture is EngineTexture2D && _entries.TryGetValue(texture, out Entry? entry) && entry.Opaque);

    /// <summary>The GPU render target of a render texture, made on first use.</summary>
    public RenderTexture2D Target(EngineRenderTexture texture)
    {
        if (!_entries.TryGetValue(texture, out Entry? entry))
        {
            RenderTexture2D target = NewTarget(texture.Width, texture.Height);
            entry = new Entry { Target = target, Gpu = target.Texture };
            _entries[texture] = entry;
        }
        if (entry.Version != texture.Version && texture.HasPixels)
        {
            // A handed-over picture (video frame): rows bottom first, as the target stores them.
            fixed (Color32* data = texture.PixelSpan)
                RL.UpdateTexture(entry.Gpu, data);
            entry.Version = texture.Version;
        }
        ApplySampling(entry, texture, false);
        return entry.Target!.Value;
    }

    /// <summary>
    /// A render target with a colour image and no depth buffer: nothing draws with depth, and the software
    /// renderer fills a target without one faster.
    /// </summary>
    public static RenderTexture2D NewTarget(int width, int height)
    {
        uint framebuffer = Rlgl.LoadFramebuffer();
        uint colour = BgraTextures.Make(width, height, ReadOnlySpan<Color32>.Empty);
        Rlgl.FramebufferAttach(framebuffer, colour, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (!Rlgl.FramebufferComplete(framebuffer))
            throw new InvalidOperationException($"A {width} × {height} render target cannot be made.");
        Rlgl.DisableFramebuffer();
        return new RenderTexture2D
        {
            Id = framebuffer,
            Texture = new GpuTexture { Id = colour, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
        };
    }

    /// <summary>Frees the GPU copies of textures destroyed since the last sweep.</summary>
    public void Sweep()
    {
        _failed.RemoveWhere(t => !EngineObject.IsAlive(t));
        foreach (EngineTexture gone in _entries.Keys.Where(t => !EngineObject.IsAlive(t)).ToList())
        {
            Free(_entries[gone]);
            _entries.Remove(gone);
        }
    }

    public void Dispose()
    {
        foreach (Entry entry in _entries.Values)
            Free(entry);
        _entries.Clear();
        if (_white != 0)
            Rlgl.UnloadTexture(_white);
    }

    private static GpuTexture Upload(EngineTexture2D texture)
    {
        uint id = BgraTextures.Make(texture.Width, texture.Height, texture.PixelSpan);
        var gpu = new GpuTexture { Id = id, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        if (texture.MipMaps)
            RL.GenTextureMipmaps(ref gpu);
        return gpu;
    }

    private static void Reupload(Entry entry, EngineTexture2D texture)
    {
        if (entry.Gpu.Width == texture.Width && entry.Gpu.Height == texture.Height && entry.Gpu.Mipmaps == 1)
        {
            fixed (Color32* data = texture.PixelSpan)
                RL.UpdateTexture(entry.Gpu, data);
        }
        else
        {
            RL.UnloadTexture(entry.Gpu);
            entry.Gpu = Upload(texture);
            entry.Wrap = null;
        }
        entry.Version = texture.Version;
        entry.Opaque = AllOpaque(texture);
    }

    private static bool AllOpaque(EngineTexture2D texture)
    {
        foreach (Color32 c in texture.PixelSpan)
        {
            if (c.A != 255)
                return false;
        }
        return true;
    }

    private static void ApplySampling(Entry entry, EngineTexture texture, bool mipmaps)
    {
        if (entry.Wrap == texture.WrapMode && entry.Filter == texture.FilterMode)
            return;
        RL.SetTextureWrap(entry.Gpu, texture.WrapMode == TextureWrapMode.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        RL.SetTextureFilter(entry.Gpu, texture.FilterMode == FilterMode.Point ? TextureFilter.Point
            : mipmaps ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        entry.Wrap = texture.WrapMode;
        entry.Filter = texture.FilterMode;
    }

    private static void Free(Entry entry)
    {
        if (entry.Target is RenderTexture2D target)
            RL.UnloadRenderTexture(target);
        else
            RL.UnloadTexture(entry.Gpu);
    }

    private sealed class Entry
    {
        public GpuTexture Gpu;
        public RenderTexture2D? Target;
        public int Version;
        public bool Opaque;
        public TextureWrapMode? Wrap;
        public FilterMode? Filter;
    }
}
