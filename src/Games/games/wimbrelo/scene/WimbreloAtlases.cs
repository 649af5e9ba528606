/// <summary>
/// The scene's four texture atlases of the reels, one object each, named after their family ("WbrAtlas_symbols",
/// "WbrAtlas_morph", "WbrAtlas_replaced", "WbrAtlas_cap"), so the cap morph finds them by mode word.
/// </summary>
public static class WimbreloAtlases
{
    public const string ObjectPrefix = "WbrAtlas_";

    public static readonly WimbreloAtlasArt.Family[] Families =
        [WimbreloAtlasArt.Symbols, WimbreloAtlasArt.Morph, WimbreloAtlasArt.Replaced, WimbreloAtlasArt.CapReveal];

    public static List<TexAtlasScript> Create() => [.. Families.Select(CreateFamily)];

    /// <summary>The running scene's atlas of a family, or null before it is made.</summary>
    public static TexAtlasScript? Of(WimbreloAtlasArt.Family family) =>
        GameObject.Find(ObjectPrefix + family.Mode) is { } obj && EngineObject.IsAlive(obj) ? obj.GetComponent<TexAtlasScript>() : null;

    private static TexAtlasScript CreateFamily(WimbreloAtlasArt.Family family)
    {
        var obj = new GameObject(ObjectPrefix + family.Mode);
        obj.SetActive(false);
        TexAtlasScript atlas = PaintedAtlasEntries.Fill(obj.AddComponent<TexAtlasScript>(), WimbreloAtlasArt.Create(family));
        foreach (TexAtlasScript.TexProperties entry in atlas.Atlas)
        {
            PaintedAtlasEntries.CutGrid(entry, family.Columns, family.Rows, family.Frames);
        }
        atlas.Apply();
        obj.SetActive(true);
        return atlas;
    }
}
