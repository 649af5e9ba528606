namespace SlotKiosk.Games.Ambrosett;

/// <summary>
/// One win line as a template: the line graphic on the root, its tags "Nr_Left" and "Nr_Right" and one cell
/// outline "Frame0" to "Frame4" per reel, outlines hidden. The atlas comes with <see cref="AmbrosettWinLineScript.Init"/>.
/// </summary>
public static class AmbrosettWinLineTemplate
{
    public const string Name = "AmbrosettWinLine";

    public static void Register(TemplateRegistry templates) =>
        WinLineTemplate.Register<AmbrosettWinLineScript>(templates, Name, AmbrosettScene.Layout.ReelsLayer);
}
