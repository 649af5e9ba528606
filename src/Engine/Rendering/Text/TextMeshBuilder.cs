namespace SlotKiosk.Engine;

/// <summary>Turns a laid-out text into glyph quads with atlas UVs and vertex colours.</summary>
public static class TextMeshBuilder
{
    public static void Fill(Mesh mesh, TextLayout layout, GlyphAtlasLayout atlas)
    {
        int n = layout.Glyphs.Count;
        var quads = new QuadArrays(n);
        float em = layout.EmSize;
        float w = atlas.Width, h = atlas.Height;
        for (int i = 0; i < n; i++)
        {
            PlacedGlyph g = layout.Glyphs[i];
            GlyphCell cell = atlas[g.Face, g.Char];
            float x0 = g.PenX + cell.LeftEm * em, x1 = g.PenX + cell.RightEm * em;
            float y0 = g.BaselineY - cell.BottomEm * em, y1 = g.BaselineY - cell.TopEm * em;
            // Atlas rows are stored bottom-up: the cell's top pixel row has the larger v.
            float u0 = cell.X / w, u1 = (cell.X + cell.Width) / w;
            float vTop = 1f - cell.Y / h, vBottom = 1f - (cell.Y + cell.Height) / h;
            quads.Set(i, x0, y0, x1, y1, u0, vBottom, u1, vTop, g.Color);
        }
        // Bounds are the text block (spaces and line heights count), not just the ink.
        Rect b = layout.Bounds;
        var bounds = new Bounds(new Vector3(b.X + b.Width / 2f, b.Y + b.Height / 2f, 0), new Vector3(b.Width, b.Height, 0));
        mesh.Replace(quads.Vertices, quads.Uv, quads.Colors, quads.Triangles, bounds);
    }
}
