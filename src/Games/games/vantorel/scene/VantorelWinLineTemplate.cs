namespace SlotKiosk.Games.Vantorel;

/// <summary>
/// One win line as a template: the line graphic on the root, its two number tags "Nr_Left" and "Nr_Right" and one
/// cell frame "Frame0" to "Frame4" per reel, frames hidden. The atlas comes with <see cref="VantorelWinLineScript.Init"/>.
/// </summary>
public static class VantorelWinLineTemplate
{
    public const string Name = "VantorelWinLine";

    public static void Register(TemplateRegistry templates) =>
        WinLineTemplate.Register<VantorelWinLineScript>(templates, Name, VantorelScene.Layout.ReelsLayer);
}
