using SlotKiosk.Engine;
using SlotKiosk.Presentation.Lobby;
using SlotKiosk.Presentation.Tests.Services.RestClient;

namespace SlotKiosk.Presentation.Tests.Lobby.Detail;

/// <summary>
/// A lobby-like scene: a main camera, a "main" object with a recorder and an idle controller whose settings box
/// records too, and the detail view built by its template. Web requests trust the local test root.
/// </summary>
internal sealed class DetailHost : IDisposable
{
    public DetailHost(int width = 1920, int height = 1080)
    {
        Host = new HeadlessHost(o =>
        {
            o.Engine.ScreenWidth = width;
            o.Engine.ScreenHeight = height;
            o.Engine.Services.Set(new WebService(TestCertificates.Root, TimeSpan.FromSeconds(5)));
        });
        Host.RegisterScene("KIOSK", 1, scene =>
        {
            scene.PointerEvents = PointerEventMode.All;
            var cameraObj = new GameObject("Main Camera");
            cameraObj.Transform.LocalPosition = new Vector3(0, 0, -15);
            MainCamera = cameraObj.AddComponent<Camera>();
            MainCamera.IsMain = true;

            var settings = new GameObject("settingsBox");
            SettingsBox = settings.AddComponent<DetailCallRecorder>();
            var main = new GameObject(mainControl.ObjectName);
            Controller = main.AddComponent<DetailCallRecorder>();
            mainControl idle = main.AddComponent<mainControl>();
            idle.Enabled = false;
            idle.settingsBox = settings;

            DetailViewTemplate.Build();
        });
        Host.LoadScene("KIOSK");
        Host.Step(2);
        View = Host.Get<detailGUIscript>(detailGUIscript.ObjectName);
        Box = View.Box!;
        Controller.Received.Clear();
        SettingsBox.Received.Clear();
    }

    public HeadlessHost Host { get; }
    public Camera MainCamera { get; private set; } = null!;
    public DetailCallRecorder Controller { get; private set; } = null!;
    public DetailCallRecorder SettingsBox { get; private set; } = null!;
    public detailGUIscript View { get; }
    public detailContentBox Box { get; }

    public float Half => View.Half;
    public float ContentHeight => View.ContentHeight;
    public float ScrollPosition => View.ScrollPosition;
    public float PicHeight => Box.picNull!.Height;
    public float LinkY => Box.linkBox!.Transform.LocalPosition.Y;
    public detailLinkScript Link => Box.linkBox!.GetComponent<detailLinkScript>()!;

    public IEnumerable<string> VisibleTexts => Host.Engine.GetSystem<DrawSystem>()!.Last.VisibleTexts;

    /// <summary>Fills the view and opens it as the controller does: content first, the view 0.3 s later.</summary>
    public void Open(News news, bool informationItem = false)
    {
        Host.Engine.MakeCurrent();
        View.textMode = informationItem;
        View.createContent(news);
        Host.StepSeconds(0.3);
        View.showView();
        Host.Step();
    }

    public void Close()
    {
        Host.TapObject(detailGUIscript.ObjectName + "/framePanel/closeBTN");
        Host.Step();
    }

    public Vector2 PointOf(string childPath) => Host.ScreenPointOf(detailGUIscript.ObjectName + "/" + childPath);

    public void Dispose() => Host.Dispose();

    public static News Post(string title = "Neue Walzen", string content = "Kurzer Text.", string? imagePath = null,
        string permaLink = "https://127.0.0.1/post", DateTime date = default) => new()
        {
            title = title,
            content = content,
            imagePath = imagePath,
            permaLink = permaLink,
            date = date,
        };

    /// <summary>
    /// <paramref name="count"/> sentences whose words differ much in length, so that a long word often follows a
    /// short one at the end of a line.
    /// </summary>
    public static string Sentences(int count) => string.Join(" ", Enumerable.Repeat(
        "Die neuen Walzen drehen sich heute schneller als jemals zuvor, und an jeder Ecke blinkt ein Gewinnsymbol.", count));

    /// <summary>A text of <paramref name="count"/> short words.</summary>
    public static string Words(int count) => string.Join(" ", Enumerable.Range(0, count).Select(i => "Wort" + (i % 10)));
}
