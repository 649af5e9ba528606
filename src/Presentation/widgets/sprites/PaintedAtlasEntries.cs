namespace SlotKiosk.Presentation.Widgets;

/// <summary>Turns a painted atlas of the art toolkit into the entries and material of a scene's texture atlas.</summary>
public static class PaintedAtlasEntries
{
    public const string DefaultShader = "Transparent/Diffuse";

    /// <summary>
    /// Adds a material showing the painted texture and one entry per painted frame (painted frames are placed from
    /// the top, entries from the bottom) to <paramref name="atlas"/>, and rebuilds its names.
    /// </summary>
    public static TexAtlasScript Fill(TexAtlasScript atlas, PaintedAtlas art, string shaderName = DefaultShader)
    {
        Shader shader = Shader.Find(shaderName) ?? throw new ArgumentException($"No shader \"{shaderName}\".", nameof(shaderName));
        atlas.AtlasMaterials.Add(new Material(shader) { MainTexture = art.Texture, Name = art.Texture.Name });
        int height = art.Texture.Height;
        foreach (AtlasFrame frame in art.Frames.OrderBy(f => f.Name, StringComparer.Ordinal))
        {
            atlas.Atlas.Add(new TexAtlasScript.TexProperties
            {
                Name = frame.Name,
                OffsetX = frame.X,
                OffsetY = height - frame.Y - frame.Height,
                Width = frame.Width,
                Height = frame.Height,
            });
        }
        atlas.Apply();
        return atlas;
    }

    /// <summary>
    /// <see cref="Fill"/>, then each entry cut into the number of frames side by side that <paramref name="framesOf"/>
    /// gives for its name (a symbol's animation strip, a tower's heights); one frame leaves the entry whole.
    /// </summary>
    public static TexAtlasScript FillFramed(TexAtlasScript atlas, PaintedAtlas art, Func<string, int> framesOf)
    {
        Fill(atlas, art);
        foreach (TexAtlasScript.TexProperties entry in atlas.Atlas)
        {
            int frames = framesOf(entry.Name);
            if (frames > 1)
            {
                CutStrip(entry, frames);
            }
        }
        atlas.Apply();
        return atlas;
    }

    /// <summary>
    /// <see cref="Fill"/>, then every entry cut into the frames side by side that <paramref name="framesOf"/> gives,
    /// one frame too: a sprite on the entry then takes the entry's count of frames, not its own.
    /// </summary>
    public static TexAtlasScript FillStrips(TexAtlasScript atlas, PaintedAtlas art, Func<string, int> framesOf)
    {
        Fill(atlas, art);
        foreach (TexAtlasScript.TexProperties entry in atlas.Atlas)
        {
            CutStrip(entry, framesOf(entry.Name));
        }
        atlas.Apply();
        return atlas;
    }

    /// <summary>
    /// <see cref="Fill"/>, then each entry that <paramref name="gridOf"/> names cut into its frames: columns by rows
    /// of equal cells, rows from the top, of which the first frames count (an entry made by
    /// <see cref="AtlasBuilder.AddFrames"/>); an entry it gives null for stays whole.
    /// </summary>
    public static TexAtlasScript FillGrid(TexAtlasScript atlas, PaintedAtlas art, Func<string, (int Columns, int Rows, int Frames)?> gridOf)
    {
        Fill(atlas, art);
        foreach (TexAtlasScript.TexProperties entry in atlas.Atlas)
        {
            if (gridOf(entry.Name) is { } grid && grid.Frames > 1)
            {
                CutGrid(entry, grid.Columns, grid.Rows, grid.Frames);
            }
        }
        atlas.Apply();
        return atlas;
    }

    /// <summary>
    /// The entry becomes <paramref name="columns"/> by <paramref name="rows"/> equal cells, rows from the top, of which
    /// the first <paramref name="frames"/> count.
    /// </summary>
    public static void CutGrid(TexAtlasScript.TexProperties entry, int columns, int rows, int frames)
    {
        entry.FramesEnabledFlag = true;
        entry.Xframes = columns;
        entry.Yframes = rows;
        entry.YframesTopToBottomFlag = true;
        entry.NrOfFramesEnabledFlag = true;
        entry.NrOfFrames = frames;
    }

    /// <summary>The entry becomes a strip of that many frames side by side.</summary>
    public static void CutStrip(TexAtlasScript.TexProperties entry, int frames)
    {
        entry.FramesEnabledFlag = true;
        entry.Xframes = frames;
        entry.Yframes = 1;
        entry.NrOfFramesEnabledFlag = true;
        entry.NrOfFrames = frames;
    }
}
