namespace SlotKiosk.Engine;

/// <summary>Turns a laid-out text into glyph quads with atlas UVs and vertex colours.</summary>
public static class TextMeshBuilder
{
    public static void Fill(Mesh mesh, TextLayout layout, GlyphAtlasLayout atlas)
    {
        int n = layout.Glyphs.Count;
        var vertices = new Vector3[n * 4];
        var uv = new Vector2[n * 4];
        var colors = new Color[n * 4];
        var triangles = new int[n * 6];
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
            int v = i * 4;
            vertices[v] = new Vector3(x0, y0, 0);
            vertices[v + 1] = new Vector3(x0, y1, 0);
            vertices[v + 2] = new Vector3(x1, y1, 0);
            vertices[v + 3] = new Vector3(x1, y0, 0);
            uv[v] = new Vector2(u0, vBottom);
            uv[v + 1] = new Vector2(u0, vTop);
            uv[v + 2] = new Vector2(u1, vTop);
            uv[v + 3] = new Vector2(u1, vBottom);
            colors[v] = colors[v + 1] = colors[v + 2] = colors[v + 3] = g.Color;
            int t = i * 6;
            triangles[t] = v;
            triangles[t + 1] = v + 1;
            triangles[t + 2] = v + 2;
            triangles[t + 3] = v;
            triangles[t + 4] = v + 2;
            triangles[t + 5] = v + 3;
        }
        // Bounds are the text block (spaces and line heights count), not just the ink.
        Rect b = layout.Bounds;
        var bounds = new Bounds(new Vector3(b.X + b.Width / 2f, b.Y + b.Height / 2f, 0), new Vector3(b.Width, b.Height, 0));
        mesh.Replace(vertices, uv, colors, triangles, bounds);
    }
}
