namespace SlotKiosk.Presentation.Lobby;

/// <summary>Whether the lobby's intro is still to play: once per process, at the first lobby start.</summary>
public static class introStatusScript
{
    private static bool showIntro = true;

    // A new host is a new run of the app.
    static introStatusScript() => StaticResets.Register(() => showIntro = true);

    public static bool getIntroFlag() => showIntro;

    public static void setIntroFlag(bool flag) => showIntro = flag;
}
