using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Gamble;
using static SlotKiosk.Presentation.Tests.Gamble.ReplayingGambleMachine;

namespace SlotKiosk.Presentation.Tests.Gamble;

public sealed class LadderRiskScreenTests
{
    static void AssertLit(LadderRiskScript screen, params int[] levels)
    {
        for (int n = 0; n < screen.LrsList.Count; n++)
            Assert.True(levels.Contains(n) == (screen.LrsList[n].LampFrame == LadderRiskSegmentScript.LampLit && !screen.LrsList[n].IsFlashing),
                $"level {n} lit steadily: {screen.LrsList[n].LampFrame}");
    }

    static void AssertFlashing(LadderRiskScript screen, params int[] levels)
    {
        for (int n = 0; n < screen.LrsList.Count; n++)
            Assert.True(levels.Contains(n) == screen.LrsList[n].IsFlashing, $"level {n} flashing");
    }

    [Fact]
    public void A_win_on_a_ladder_value_lights_its_level_and_flashes_its_targets_slowly()
    {
        using var game = new GambleScreenHost();
        LadderRiskScript screen = game.OpenLadder(WinPictures.Win30);
        game.Host.StepSeconds(1);

        Assert.Equal(30, Slotgame.GetWinSum());
        Assert.Equal((2, 0, 3), (screen.Level, screen.LossLevel, screen.WinLevel));
        AssertLit(screen, 2);
        AssertFlashing(screen, 0, 3);
        Assert.Equal(screen.ToggleTime, screen.LrsList[3].Lamp!.TimePerFrame);
        Assert.NotEqual(screen.LrsList[0].IsLit, screen.LrsList[3].IsLit);
        Assert.All(screen.LrsList, s => Assert.True(s.Lamp!.DestSpriteScript!.IsValidTextureName));
    }

    [Fact]
    public void A_win_between_two_values_lights_none_and_flashes_both_fast()
    {
        using var game = new GambleScreenHost();
        LadderRiskScript screen = game.OpenLadder(WinPictures.Win5);
        game.Host.StepSeconds(1);

        Assert.Equal(5, Slotgame.GetWinSum());
        Assert.Equal(-1, screen.Level);
        AssertLit(screen);
        AssertFlashing(screen, 0, 1);
        Assert.Equal(screen.FastToggleTime, screen.LrsList[0].Lamp!.TimePerFrame);
    }

    [Theory]
    [InlineData("Left")]
    [InlineData("Right")]
    public void Either_side_button_steps_up_on_a_win(string button)
    {
        using var game = new GambleScreenHost(Win);
        LadderRiskScript screen = game.OpenLadder(WinPictures.Win30);
        game.Host.StepSeconds(1);

        game.Press(screen, button);
        game.Host.StepSeconds(1);

        Assert.Equal(3, Slotgame.GetLadderItem()!.Level);
        Assert.Equal(60, Slotgame.GetWinSum());
        AssertLit(screen, 3);
        AssertFlashing(screen, 0, 4);
        Assert.True(game.ScreenOpen);
    }

    [Fact]
    public void Divide_counts_only_while_offered_and_sets_half_aside()
    {
        using var game = new GambleScreenHost(Win);
        LadderRiskScript screen = game.OpenLadder(WinPictures.Win30);
        game.Host.StepSeconds(1);
        game.Press(screen, "Left");
        game.Host.StepSeconds(1);
        Assert.Equal(3, screen.Level);

        game.Press(screen, "Divide");
        game.Host.StepSeconds(1);

        Assert.Equal(2, screen.Level);
        Assert.Equal(2, Slotgame.GetLadderItem()!.Level);
        AssertLit(screen, 2);
    }

    [Fact]
    public void Divide_at_the_first_level_is_ignored_and_polling_goes_on()
    {
        using var game = new GambleScreenHost(Win);
        LadderRiskScript screen = game.OpenLadder(WinPictures.Win5);
        game.Host.StepSeconds(1);

        game.Press(screen, "Divide");
        game.Host.StepSeconds(1);

        Assert.Equal(EnumPressedButtons.NONE, screen.PressedButton);
        Assert.Null(Slotgame.GetLadderItem());
        Assert.True(game.ScreenOpen);
    }

    [Fact]
    public void Without_a_press_it_collects_after_300_polls_and_screen_taps_do_not_count()
    {
        using var game = new GambleScreenHost(Win);
        LadderRiskScript screen = game.OpenLadder(WinPictures.Win30);
        game.Host.StepSeconds(1);
        game.Press(screen, "Screen");
        game.Host.StepSeconds(25);
        game.Press(screen, "Screen");
        game.Press(screen, "Start", pressed: false);
        Assert.True(game.ScreenOpen);

        game.Host.StepSeconds(6);
        game.StepUntilClosed(120);

        Assert.Equal(GlobalGameState.Type.GS_MAINGAME, Slotgame.GameState);
        Assert.Equal(game.CreditsBeforeWin + 30, Slotgame.Credits);
        AssertLit(screen);
        AssertFlashing(screen);
    }

    [Fact]
    public void Start_collects_at_once()
    {
        using var game = new GambleScreenHost(Win);
        LadderRiskScript screen = game.OpenLadder(WinPictures.Win30);
        game.Host.StepSeconds(1);

        game.Press(screen, "Start");
        game.StepUntilClosed(120);

        Assert.Equal(game.CreditsBeforeWin + 30, Slotgame.Credits);
    }

    [Fact]
    public void A_loss_falls_to_level_0_and_ends_without_polling()
    {
        using var game = new GambleScreenHost(Loss);
        LadderRiskScript screen = game.OpenLadder(WinPictures.Win30);
        game.Host.StepSeconds(1);

        game.Press(screen, "Left");
        game.StepUntilClosed(180);

        Assert.Equal(0, screen.Level);
        AssertLit(screen, 0);
        Assert.Equal(game.CreditsBeforeWin, Slotgame.Credits);
        Assert.Equal(GlobalGameState.Type.GS_MAINGAME, Slotgame.GameState);
    }

    [Fact]
    public void A_second_ladder_screen_is_refused()
    {
        using var game = new GambleScreenHost();
        LadderRiskScript first = game.OpenLadder(WinPictures.Win30);
        var second = SlotKiosk.Engine.GameObject.Instantiate(SlotKiosk.Engine.SceneManager.Template(LadderRiskTemplates.Screen));
        second.SetActive(true);
        game.Host.Step();

        Assert.Same(first, LadderRiskScript.Instance);
        Assert.Contains(game.Host.Errors, e => e.ToString()!.Contains("LadderRiskScript is a Singleton"));
        game.Host.StepSeconds(1);
        game.Press(first, "Start");
        game.StepUntilClosed(120);
        Assert.Equal(game.CreditsBeforeWin + 30, Slotgame.Credits);
        Assert.True(second.ActiveSelf);
    }

    [Theory]
    [InlineData(WinPictures.Win30, true)]
    [InlineData(WinPictures.Win5, false)]
    public void Slow_flashing_sounds_a_lamp_at_each_lit_phase_and_fast_flashing_stays_silent(
        SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode win, bool sounds)
    {
        using var game = new GambleScreenHost();
        game.WithSounds();
        game.OpenLadder(win);
        game.Host.StepSeconds(2);

        List<string> started = game.SoundsStarted();
        Assert.Contains("LrLoop", started);
        Assert.Equal(sounds, started.Contains("LrLamp1"));
        Assert.Equal(sounds, started.Contains("LrLamp01"));
        Assert.DoesNotContain("LrLamp2", started);
    }

    /// <summary>Presses Left until the screen holds <paramref name="level"/> or has closed; presses outside a poll are dropped.</summary>
    static void ClimbTo(GambleScreenHost game, LadderRiskScript screen, int level)
    {
        for (int tries = 0; tries < 200 && screen.Level != level && game.ScreenOpen; tries++)
        {
            if (screen.Level != 6)
                game.Press(screen, "Left");
            game.Host.StepSeconds(0.2);
        }
        Assert.Equal(level, screen.Level);
    }

    [Fact]
    public void The_play_off_level_plays_by_itself_after_its_wait_and_lands_above_it()
    {
        using var game = new GambleScreenHost(Win);
        game.WithSounds();
        LadderRiskScript screen = game.OpenLadder(WinPictures.Win30);
        ClimbTo(game, screen, 6);
        int before = game.SoundsStarted().Count;

        game.Host.StepSeconds(1.5);
        Assert.Equal(6, screen.Level);
        game.Host.StepSeconds(1);

        Assert.InRange(screen.Level, 7, 14);
        List<string> started = game.SoundsStarted().Skip(before).ToList();
        Assert.DoesNotContain("LrNeg", started);
        Assert.Contains("LrAusspielung", game.SoundsStarted());
    }

    [Fact]
    public void The_top_ends_with_fireworks_and_no_won_sound_and_books_14000()
    {
        using var game = new GambleScreenHost(Win);
        game.WithSounds();
        LadderRiskScript screen = game.OpenLadder(WinPictures.Win30);
        ClimbTo(game, screen, 14);
        game.Host.StepSeconds(1);
        Assert.Contains("LrPeakWin", game.SoundsStarted());

        game.Press(screen, "Screen");
        game.StepUntilClosed(300);

        Assert.Equal(game.CreditsBeforeWin + 14000, Slotgame.Credits);
        Assert.DoesNotContain("LrWon", game.SoundsStarted());
        Assert.Contains(screen.GameObject.GetComponentsInChildren<SlotKiosk.Presentation.Widgets.SpriteScript>(true),
            s => s.GameObject.Name.StartsWith(LadderRiskTemplates.Fireworks));
    }
}
