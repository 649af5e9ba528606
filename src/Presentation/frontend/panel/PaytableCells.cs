namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// What most games' pay tables are built from: a template registered once, a strip of digits outlined in black
/// named after the game, and per symbol and run length a cell, its "3x" label in white and the display that the
/// pay-table script fills.
/// </summary>
public static class PaytableCells
{
    /// <summary>Registers the pay table's template unless the registry has one of that name already.</summary>
    public static void RegisterOnce(TemplateRegistry templates, string name, Action<GameObject> build)
    {
        if (!templates.Has(name))
        {
            templates.Register(name, build);
        }
    }

    /// <summary>The game's pay-table digits ("<paramref name="game"/>/paytable-digits"), painted once.</summary>
    public static Texture2D Digits(string game, int cellWidth, int cellHeight, Color ink)
    {
        string name = game + "/paytable-digits";
        return ArtCache.Shared.GetOrCreate(name, () => DigitStrip.Create(name, cellWidth, cellHeight, ink, outline: Color.Black));
    }

    /// <summary>
    /// The cell "<paramref name="row"/> <paramref name="occurrence"/>" at <paramref name="position"/> on the table, its
    /// label at <paramref name="labelOffset"/>, and in it the display <paramref name="displayName"/>, its unused digits hidden.
    /// </summary>
    public static SpriteDigitsScript Add(GameObject table, string row, int occurrence, Vector3 position, int labelSize, Vector3 labelOffset,
        string displayName, Texture2D digits, int places = 6)
    {
        var cell = new GameObject($"{row} {occurrence}", table);
        cell.Transform.LocalPosition = position;
        SceneQuads.Text(cell.Name + LabelMark, occurrence + "x", labelSize, labelOffset, Color.White, cell);
        return SpriteDigitsFactory.Create(displayName, cell, places, digits, 0, d => d.HideUnusedDigitsFlag = true);
    }

    private const string LabelMark = " label";

    /// <summary>
    /// Shows the "3x" label of the cell that holds <paramref name="display"/> only where the run pays: a label over a
    /// blank display reads as a pay the game does not make.
    /// </summary>
    public static void LabelWherePaid(SpriteDigitsScript display, long credits)
    {
        if (display.Transform.Parent is { } cell && cell.Find(cell.GameObject.Name + LabelMark) is { } label)
        {
            label.GameObject.SetActive(credits > 0);
        }
    }
}
