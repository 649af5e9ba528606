using SlotKiosk.Engine;
using SlotKiosk.Presentation.Services;

namespace SlotKiosk.Games.Tests;

/// <summary>
/// Every game's scene leaves the drop-down menu to the menu's own camera: a scene camera that drew the menu's layer
/// too showed the menu a second time, shrunk to a speck in the middle of the reels.
/// </summary>
public sealed class MenuCameraTests
{
    public static TheoryData<string> Games()
    {
        var games = new TheoryData<string>();
        foreach (ISceneSource source in Sources())
        {
            games.Add(source.Names.First());
        }
        return games;
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void OnlyTheMenusOwnCameraDrawsTheMenu(string game)
    {
        ISceneSource source = Sources().Single(s => s.Names.Contains(game));
        using var scene = new AnySceneHost(source, game);
        scene.Host.StepSeconds(1);
        scene.Host.Step();

        FrameDrawing frame = scene.Host.Engine.GetSystem<DrawSystem>()!.Last;
        static bool menuItem(DrawItem item) => item.Path.StartsWith(zyq_dropDownButtonsScript.DropDownObjectName + "/", StringComparison.Ordinal);
        static bool menusOwn(Camera camera) => camera.Transform.Root.GameObject.Name == zyq_dropDownButtonsScript.DropDownObjectName;
        List<string> drawingMenu = frame.Cameras.Where(c => !menusOwn(c.Camera) && c.Items.Any(menuItem)).Select(c => c.Camera.GameObject.Name).ToList();
        Assert.True(drawingMenu.Count == 0, game + ": scene cameras drawing the menu: " + string.Join(", ", drawingMenu));
    }

    private static IEnumerable<ISceneSource> Sources() =>
        typeof(SlotKiosk.Games.Torvello.TorvelloScene).Assembly.GetExportedTypes()
            .Where(t => typeof(ISceneSource).IsAssignableFrom(t) && !t.IsAbstract && t.GetConstructor(Type.EmptyTypes) != null)
            .OrderBy(t => t.Name, StringComparer.Ordinal)
            .Select(t => (ISceneSource)Activator.CreateInstance(t)!)
            .Where(s => s.Names.Any());

    private sealed class AnySceneHost(ISceneSource source, string scene) : GameSceneHost(source, scene, () => false, null, false);
}
