namespace SlotKiosk.Engine.Tests.Core.Fixtures;

/// <summary>A host with one scene "Test" built by the given action, already loaded.</summary>
public static class HostFactory
{
    public static HeadlessHost WithScene(Action<Scene> build, Action<HeadlessHostOptions>? configure = null)
    {
        var host = new HeadlessHost(configure);
        host.RegisterScene("Test", 0, build);
        host.LoadScene("Test");
        return host;
    }

    public static HeadlessHost Empty(Action<HeadlessHostOptions>? configure = null) => WithScene(_ => { }, configure);
}
