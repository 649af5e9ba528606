using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Gamble;

namespace SlotKiosk.Games.Tests.Nocrath;

/// <summary>
/// The ladder over the real Nocrath scene, read from the frame's draw list: its veil dims the win lines' frames even
/// where the ladder opened while they stood switched off (between two blinks, or a line the show lights next).
/// </summary>
public class NocrathLadderTests
{
    [Fact]
    public void TheVeilDimsWinFramesThatBlinkOnAfterTheLadderOpened()
    {
        using var game = new NocrathSceneHost();
        game.NextWindow("J T A Q K/K V V Q J/T J K A Q");
        game.Press(GamePanel.StartKey);
        game.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 6000, "the gamble offer");
        List<Renderer> frames = [.. GameObject.FindObjectsOfType<Renderer>()
            .Where(r => r.GameObject.ActiveInHierarchy && DrawListBuilder.PathOf(r.Transform).StartsWith("WinLines/", StringComparison.Ordinal) && r.GameObject.Name.StartsWith("Frame", StringComparison.Ordinal))];
        Assert.NotEmpty(frames);
        frames.ForEach(f => f.Enabled = false);
        game.Press(GamePanel.LeftKey);
        game.Host.StepUntil(() => LadderRiskScript.Instance is not null, 600, "the ladder");
        game.Host.Step(2);
        frames.ForEach(f => f.Enabled = true);
        game.Host.Step();

        List<DrawItem> items = game.Host.Engine.GetSystem<DrawSystem>()!.Last.ScreenItems.ToList();
        int veil = items.FindIndex(i => i.Object.Name == LadderRiskScript.BackgroundName);
        Assert.True(veil >= 0, "the ladder's veil is drawn");
        List<string> over = [.. items.Skip(veil + 1).Where(i => frames.Any(f => ReferenceEquals(f.GameObject, i.Object))).Select(i => i.Path)];
        Assert.True(over.Count == 0, "drawn undimmed over the veil: " + string.Join(", ", over));
    }
}
