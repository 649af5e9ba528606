using System.Text.Json;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Lobby;
using SlotKiosk.Presentation.Tests.Services.RestClient;

namespace SlotKiosk.Presentation.Tests.Lobby.Scene;

/// <summary>
/// The real lobby scene in a headless host with its own data folder, the test root trusted, the network reported
/// reachable, an optional content address in the settings file and the browser opener recorded.
/// </summary>
internal sealed class KioskSceneHost : IDisposable
{
    /// <summary>The one game of the built-in list whose scene this host has.</summary>
    public const string GameScene = "Torvello";

    public const string ScrollGroup = "/GUIgroup/clippingPanel/scrollGroup/";

    public KioskSceneHost(string? contentAddress = null, bool intro = false, Action<HeadlessHost>? before = null)
    {
        Directory.CreateDirectory(DataFolder);
        if (contentAddress is not null)
        {
            File.WriteAllText(Path.Combine(DataFolder, "config.json"),
                JsonSerializer.Serialize(new Dictionary<string, string> { ["CONTENT_ADDRESS"] = contentAddress }));
        }
        AppServices.SetLauncher(start =>
        {
            Opened.Add(start.ArgumentList.Single());
            return true;
        });
        Host = new HeadlessHost(o =>
        {
            o.FrameSeconds = 1 / 60.0;
            o.Engine.ScreenWidth = 960;
            o.Engine.ScreenHeight = 640;
            o.Engine.Services.Set(new DataFolderLocation(DataFolder));
            o.Engine.Services.Set(new WebService(TestCertificates.Root));
            o.Engine.Services.Set(new Reachability { Override = true });
        });
        Host.Engine.Scenes.AddSource(new KioskScenes());
        Host.RegisterScene(GameScene, 5, _ => new GameObject("reels"));
        introStatusScript.setIntroFlag(intro);
        before?.Invoke(Host);
        Host.LoadScene(KioskScenes.SceneName);
    }

    public HeadlessHost Host { get; }

    public string DataFolder { get; } = Path.Combine(Path.GetTempPath(), "kiosk-scene-" + Guid.NewGuid().ToString("N"));

    public List<string> Opened { get; } = [];

    public bool InLobby => Host.Find(mainControl.ObjectName) is not null;

    public mainControl Lobby => Host.Get<mainControl>(mainControl.ObjectName);

    public static string TeaserPath(int box, int teaser) => "boxHolder/box_" + box + ScrollGroup + "teaser " + teaser;

    /// <summary>Steps until the boxes of the current lobby stand in view.</summary>
    public void WaitForBoxes()
    {
        Host.StepUntilSettled(() => Host.Find(mainControl.ObjectName)?.GetComponent<mainControl>() is { boxesCreated: true }, 20, "the boxes");
        Host.StepSeconds(2.5);
    }

    /// <summary>Turns the circle until box <paramref name="id"/> is in front.</summary>
    public void TurnTo(int id)
    {
        KioskPageMoveScript mover = Lobby.PmScript!;
        mover.CurrentPage = new Vector2(id, mover.CurrentPage.Y);
        mover.SetCurrentPagePosition(true, false);
        Host.StepSeconds(0.5);
        if (Lobby.idx != id)
            throw new InvalidOperationException("box " + id + " did not come to the front");
    }

    public void TapTeaser(int box, int teaser)
    {
        Host.Tap(Host.ScreenPointOf(TeaserPath(box, teaser)));
        Host.StepSeconds(1);
    }

    public IEnumerable<AnalyticsEvent> Events(string name) => Analytics.Current.Recorded.Where(e => e.Kind == "event" && e.Name == name);

    public void Dispose()
    {
        Host.Dispose();
        AppServices.SetLauncher(null);
        Directory.Delete(DataFolder, true);
    }
}
