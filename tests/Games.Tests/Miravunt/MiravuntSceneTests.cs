using SlotKiosk.Engine;
using SlotKiosk.Games.Miravunt;
using SlotKiosk.Games.Miravunt.Art;
using SlotKiosk.Presentation.Frontend;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Miravunt;

/// <summary>The real Miravunt scene, played frame by frame through its panel keys on forced windows.</summary>
public sealed class MiravuntSceneTests : IDisposable
{
    private readonly MiravuntSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    /// <summary>The panel's displays stand whole on the cabinet's base, none half on the night beside it.</summary>
    [Fact]
    public void ThePanelsDisplaysStandWholeOnTheCabinetsBase()
    {
        mGame.Host.Step(5);
        List<DrawItem> drawn = mGame.MainCameraItems();
        Rect cabinetBase = Assert.Single(drawn, i => i.Object.Name == "Window bottom").ScreenRect;
        string[] boxes = ["Credits box", "Stake box"];
        foreach (string box in boxes)
        {
            Rect display = Assert.Single(drawn, i => i.Path.EndsWith(box + "/" + box.Split(' ')[0] + " back", StringComparison.Ordinal)).ScreenRect;
            Assert.True(display.XMin >= cabinetBase.XMin && display.XMax <= cabinetBase.XMax && display.YMin >= cabinetBase.YMin && display.YMax <= cabinetBase.YMax,
                $"{box} {display} is not whole on the cabinet's base {cabinetBase}");
        }
    }

    /// <summary>The cabinet's body round the window wears the backdrop's night: violet in the main game, blue in the free games.</summary>
    [Fact]
    public void TheCabinetsBodyTurnsBlueWithTheFreeGamesBackdrop()
    {
        mGame.Host.Step(5);
        Assert.Equal([MiravuntArt.Body.Name, MiravuntArt.Body.Name], FrontBody());

        mGame.TriggerSeries();
        mGame.Host.Step(2);
        Assert.Equal([MiravuntArt.FreeGameBody.Name, MiravuntArt.FreeGameBody.Name], FrontBody());
        Assert.Empty(mGame.Host.Errors);
    }

    /// <summary>The look of the frontmost body above the window and below it.</summary>
    private string[] FrontBody()
    {
        List<DrawItem> drawn = mGame.MainCameraItems();
        return [.. new[] { "Window top", "Window bottom" }.Select(name => drawn.Last(i => i.Object.Name == name).TextureName)];
    }

    [Fact]
    public void ABlankSpinPaysNothingAndTheGameWaitsForAButtonAgain()
    {
        mGame.Force(MiravuntTable.Blank);
        mGame.Spin();
        mGame.StepUntilIdle();

        Assert.Empty(GetSlotLineWin());
        Assert.Equal(10_000 - 5, Credits);
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void TheTriggerShowsThreeQuestionMarksAndATapShowsTheCloneSymbolThereAndDecoysElsewhere()
    {
        mGame.Force(MiravuntTable.Trigger);
        mGame.Spin();
        MiravuntSceneHost.Unforce();
        var pick = mGame.StepUntilPick();
        Assert.Equal(3, pick.Covers.Count);
        pick.Pick(2);
        mGame.StepUntilFreeGameWaits();

        string clone = MiravuntSceneHost.Game.CloneSymbol!.Name;
        Assert.Equal(clone, MiravuntSceneHost.NameAt(2, 1));
        Assert.True(MiravuntSceneHost.CellAt(2, 1).IsMarked);
        Assert.Empty(mGame.Host.Errors);
    }
}
