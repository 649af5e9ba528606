namespace SlotKiosk.Games.NocrathII.Art;

/// <summary>
/// One painted atlas of the game: its entries, each with its frame grid and a painter per frame. The pixels are
/// painted on first use and cached under the sheet's name; <see cref="Fill"/> turns the sheet into a scene atlas
/// whose sprites and frame animations step through the frames.
/// </summary>
public sealed class NocrathIIAtlasSheet
{
    private readonly List<Entry> mEntries = [];

    public NocrathIIAtlasSheet(string name)
    {
        Name = name;
    }

    /// <summary>The cache name of the painted atlas and the name of its texture; scenes name the atlas object after it.</summary>
    public string Name { get; }

    public IEnumerable<string> EntryNames => mEntries.Select(e => e.Name);

    public PaintedAtlas Art => ArtCache.Shared.GetOrCreate(Name, Build);

    /// <summary>Adds an entry of frames <paramref name="width"/> x <paramref name="height"/> laid out on <paramref name="grid"/>.</summary>
    public NocrathIIAtlasSheet Add(string name, int width, int height, NocrathIIFrameGrid grid, Action<Painter, int> paintFrame)
    {
        mEntries.Add(new Entry(name, width, height, grid, paintFrame));
        return this;
    }

    public bool Contains(string name) => mEntries.Any(e => e.Name == name);

    /// <exception cref="KeyNotFoundException">The sheet has no entry of that name.</exception>
    public NocrathIIFrameGrid GridOf(string name) => Find(name).Grid;

    public int FramesOf(string name) => GridOf(name).Frames;

    /// <summary>The size of one frame of the entry, in pixels (and scene units).</summary>
    public (int Width, int Height) FrameSize(string name) => (Find(name).Width, Find(name).Height);

    /// <summary>Fills a scene atlas with the painted texture and every entry cut into its frames.</summary>
    public TexAtlasScript Fill(TexAtlasScript atlas)
    {
        PaintedAtlasEntries.Fill(atlas, Art);
        foreach (TexAtlasScript.TexProperties properties in atlas.Atlas)
        {
            if (!Contains(properties.Name))
                continue;
            NocrathIIFrameGrid grid = GridOf(properties.Name);
            if (grid.Frames <= 1 && grid.Columns * grid.Rows <= 1)
                continue;
            PaintedAtlasEntries.CutGrid(properties, grid.Columns, grid.Rows, grid.Frames);
        }
        atlas.Apply();
        return atlas;
    }

    /// <summary>A fresh inactive object of the sheet's name carrying the filled atlas, activated once filled.</summary>
    public TexAtlasScript CreateAtlasObject(GameObject? parent = null)
    {
        var obj = new GameObject(Name, parent);
        obj.SetActive(false);
        TexAtlasScript atlas = Fill(obj.AddComponent<TexAtlasScript>());
        obj.SetActive(true);
        return atlas;
    }

    private Entry Find(string name) =>
        mEntries.FirstOrDefault(e => e.Name == name) ?? throw new KeyNotFoundException($"Sheet {Name} has no entry \"{name}\".");

    private PaintedAtlas Build()
    {
        var builder = new AtlasBuilder();
        foreach (Entry entry in mEntries)
        {
            Entry painted = entry;
            builder.Add(entry.Name, entry.Width * entry.Grid.Columns, entry.Height * entry.Grid.Rows, p => PaintEntry(p, painted));
        }
        return builder.Build(Name);
    }

    /// <summary>
    /// Paints the entry's frames side by side in their grid. Frames are painted apart, in parallel, each as a texture
    /// of its own (the long symbol strips are most of the game's painting), then put in place in order, the labels
    /// painted into each noted where the frame lands in the atlas.
    /// </summary>
    private static void PaintEntry(Painter strip, Entry entry)
    {
        var frames = new Texture2D[entry.Grid.Frames];
        Parallel.For(0, frames.Length, frame =>
        {
            Texture2D painted = PaintedTexture.Create(entry.Name, entry.Width, entry.Height, p => entry.PaintFrame(p, frame));
            // its pixels are made here, on the thread that notes its labels
            _ = painted.GetPixel32(0, 0);
            frames[frame] = painted;
        });
        for (int frame = 0; frame < frames.Length; frame++)
        {
            float x = frame % entry.Grid.Columns * entry.Width, y = frame / entry.Grid.Columns * entry.Height;
            using (SKBitmap bitmap = SkiaPixels.FromBottomUp(frames[frame].GetPixels32(), entry.Width, entry.Height))
                strip.Canvas.DrawBitmap(bitmap, x, y);
            foreach (PaintedText text in frames[frame].PaintedTexts)
                PaintedText.Note(new PaintedText(text.Text, InAtlas(strip, text.Ink, x, y), InAtlas(strip, text.Box, x, y)));
        }
    }

    /// <summary>A rect in a frame's pixels as atlas pixels, the frame standing at <paramref name="x"/>, <paramref name="y"/> of the strip.</summary>
    private static Rect InAtlas(Painter strip, Rect frame, float x, float y)
    {
        SKRect r = strip.Canvas.TotalMatrix.MapRect(new SKRect(frame.XMin + x, frame.YMin + y, frame.XMax + x, frame.YMax + y));
        return Rect.MinMax(r.Left, r.Top, r.Right, r.Bottom);
    }

    private sealed record Entry(string Name, int Width, int Height, NocrathIIFrameGrid Grid, Action<Painter, int> PaintFrame);
}
