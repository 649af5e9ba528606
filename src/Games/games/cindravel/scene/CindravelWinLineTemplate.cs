namespace SlotKiosk.Games.Cindravel;

/// <summary>One win line as a template: the line graphic, its tags and five cell outlines, outlines hidden.</summary>
public static class CindravelWinLineTemplate
{
    public const string Name = "CindravelWinLine";

    public static void Register(TemplateRegistry templates) =>
        WinLineTemplate.Register<CindravelWinLineScript>(templates, Name, CindravelScene.Layout.ReelsLayer);
}
