namespace SlotKiosk.Games.Torvello;

/// <summary>
/// One win line as a template: the line graphic on the root, its two number tags "Nr_Left" and "Nr_Right" and one
/// cell outline "Frame0" to "Frame4" per reel, outlines hidden. The atlas comes with <see cref="TorvelloWinLineScript.Init"/>.
/// </summary>
public static class TorvelloWinLineTemplate
{
    public const string Name = "TorvelloWinLine";

    public static void Register(TemplateRegistry templates) =>
        WinLineTemplate.Register<TorvelloWinLineScript>(templates, Name, TorvelloScene.Layout.ReelsLayer);
}
