namespace SlotKiosk.Presentation.Art;

/// <summary>A texture holding several painted frames, found by name.</summary>
public sealed class PaintedAtlas
{
    private readonly Dictionary<string, AtlasFrame> mFrames;

    public PaintedAtlas(Texture2D texture, IEnumerable<AtlasFrame> frames)
    {
        Texture = texture;
        mFrames = frames.ToDictionary(f => f.Name, StringComparer.Ordinal);
    }

    public Texture2D Texture { get; }
    public IReadOnlyCollection<AtlasFrame> Frames => mFrames.Values;

    /// <exception cref="KeyNotFoundException">The atlas has no frame of that name.</exception>
    public AtlasFrame this[string name] => mFrames.TryGetValue(name, out AtlasFrame f)
        ? f
        : throw new KeyNotFoundException($"Atlas {Texture.Name} has no frame \"{name}\".");

    public bool Contains(string name) => mFrames.ContainsKey(name);

    /// <summary>The frames as a toolkit atlas on the same texture, sprites in name order.</summary>
    public UIAtlas ToUIAtlas(string name)
    {
        var atlas = new UIAtlas(name, Texture);
        foreach (AtlasFrame frame in mFrames.Values.OrderBy(f => f.Name, StringComparer.Ordinal))
        {
            atlas.Add(new UIAtlasSprite(frame.Name, new Rect(frame.X, frame.Y, frame.Width, frame.Height)));
        }
        return atlas;
    }
}
