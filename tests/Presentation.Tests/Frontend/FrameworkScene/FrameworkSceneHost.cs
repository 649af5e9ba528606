using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Tests.Frontend.FrameworkScene.TestGame;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Tests.Frontend.FrameworkScene;

/// <summary>A headless host on the framework test scene, its facade showing the test pictures on request.</summary>
public sealed class FrameworkSceneHost : IDisposable
{
    public const double FrameSeconds = 1 / 60.0;

    public FrameworkSceneHost()
    {
        Host = new HeadlessHost(o => o.FrameSeconds = FrameSeconds);
        Host.RegisterScene(FrameworkTestScene.Name, 0, scene => FrameworkTestScene.Build(scene, facade =>
            facade.TestMatrixSet = facade.GameObject.AddComponent<FrameworkPictures>()));
        Host.LoadScene(FrameworkTestScene.Name);
        Host.StepSeconds(OnMouseDownUpEmuScript.ResumeGuardSeconds);
        if (Host.Errors.Count > 0)
            throw new InvalidOperationException("The scene did not load cleanly: " + string.Join(" | ", Host.Errors.Select(e => e.ToString())));
    }

    public HeadlessHost Host { get; }

    public SoundSystem Sounds => Host.Engine.Services.Get<SoundSystem>();

    /// <summary>The number the credits digits show on screen (during a count not yet its target).</summary>
    public long CreditsShown => ShownOn(DandBScript.CreditsDigits!);

    public long WinningsShown => ShownOn(DandBScript.WinningDigits!);

    static long ShownOn(SpriteDigitsScript digits) =>
        Enumerable.Range(0, FrameworkTestScene.DigitPlaces)
            .Select(place => digits.Transform.Find(place.ToString())!.GetComponent<SpriteScript>()!)
            .Select((sprite, place) => sprite.Visible ? sprite.FrameNr * (long)Math.Pow(10, place) : 0)
            .Sum();

    /// <summary>Touches the collider of a panel button ("Start", "Left", "Right") and lets go.</summary>
    public void Touch(string buttonName)
    {
        Host.TapObject(DandBScript.ObjectName + "/" + FrameworkTestScene.ButtonObject(buttonName));
        Host.Step();
    }

    /// <summary>Per reel, the names of the symbols shown on the window rows, top first.</summary>
    public List<string> WindowColumns()
    {
        var names = Slotgame.GetSymbols();
        return FrameworkTestReelsScript.Reels.Select(reel =>
        {
            var shown = reel.GetSymbols()
                .Where(s => s.GetComponent<Renderer>()!.Enabled)
                .ToList();
            return string.Concat(FrameworkTestScene.RowY.Select(y =>
                shown.Where(s => Math.Abs(s.Transform.Position.Y - y) < 0.5f)
                    .Select(s => names[s.SymbolId].Name).DefaultIfEmpty("?").Single()));
        }).ToList();
    }

    public void Dispose() => Host.Dispose();
}
