namespace SlotKiosk.Games.Plumvexa;

/// <summary>One win line as a template: the line graphic on the root, its tags "Nr_Left" and "Nr_Right" and the hidden frames "Frame0" to "Frame4".</summary>
public static class PlumvexaWinLineTemplate
{
    public const string Name = "PlumvexaWinLine";

    public static void Register(TemplateRegistry templates) =>
        WinLineTemplate.Register<PlumvexaWinLineScript>(templates, Name, PlumvexaScene.Layout.ReelsLayer, line =>
            {
                line.offsetToCenter = PlumvexaScene.Layout.ReelsY + PlumvexaScene.Layout.Cell;
                line.NrOffsetX = 0;
                line.NrOffsetY = 0;
            });
}
