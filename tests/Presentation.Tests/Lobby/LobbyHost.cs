using SlotKiosk.Engine;
using SlotKiosk.Presentation.Tests.Services.RestClient;

namespace SlotKiosk.Presentation.Tests.Lobby;

/// <summary>A headless app with its own data folder and the test root trusted; a new one on the same folder is a restart.</summary>
internal sealed class LobbyHost : IDisposable
{
    public LobbyHost(string dataFolder, bool developmentBuild = false)
    {
        DataFolder = dataFolder;
        Host = new HeadlessHost(o =>
        {
            o.Engine.Services.Set(new DataFolderLocation(dataFolder));
            o.Engine.Services.Set(new WebService(TestCertificates.Root));
            o.Engine.DevelopmentBuild = developmentBuild;
        });
        Host.RegisterScene("KIOSK", 1, _ => new GameObject("main"));
        Host.LoadScene("KIOSK");
    }

    public HeadlessHost Host { get; }

    public string DataFolder { get; }

    public GameObject Main => GameObject.Find("main")!;

    public void Dispose() => Host.Dispose();
}
