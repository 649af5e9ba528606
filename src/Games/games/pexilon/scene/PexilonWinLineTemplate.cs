namespace zyq.server.Pexilon;

/// <summary>The template of one Pexilon win line (the framework's <see cref="WinLineTemplate"/>); the atlas comes with <see cref="PexilonWinLineScript.Init"/>.</summary>
public static class PexilonWinLineTemplate
{
    public const string Name = "PexilonWinLine";

    public static void Register(TemplateRegistry templates) =>
        WinLineTemplate.Register<PexilonWinLineScript>(templates, Name, PexilonScene.ReelsLayer);
}
