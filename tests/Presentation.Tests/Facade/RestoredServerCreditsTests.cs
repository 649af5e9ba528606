/*
 * Compares a new game on a limited account of 500 with the same game after a restore, using the
 * static Slotgame members on a hosted scene.
 */
using SlotKiosk.Presentation.Frontend;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Presentation.Tests.Facade;

/// <summary>A restored game's server starts with 10000 unlimited credits, whatever the scene sets for new games.</summary>
[Collection(FacadeStaticsCollection.Name)]
public class RestoredServerCreditsTests : IDisposable
{
    readonly GameSceneHost mGame = new GameSceneHost(facade => facade.InitialCredits = 500).OpenGame();

    public void Dispose() => mGame.Dispose();

    /// <summary>
    /// Spins before leaving, since a game without a spin is not saved. The credits must cover the
    /// stake of 5, which the spin takes.
    /// </summary>
    void Restore()
    {
        mGame.Spin(PictureTestMatrixSet.NoWin);
        mGame.LeaveGame();
        mGame.OpenGame();
        Assert.True(IsGameRestored);
    }

    [Fact]
    public void A_new_game_with_limited_credits_refuses_a_stake_beyond_them_and_a_restored_one_refills()
    {
        Credits = 3;
        Assert.False(mGame.Spin(PictureTestMatrixSet.NoWin));
        Assert.Equal(3, Credits);

        // Leaves 0 after the spin in Restore; the 3 set afterwards are again below the stake.
        Credits = 5;
        Restore();
        Credits = 3;

        Assert.True(mGame.Spin(PictureTestMatrixSet.NoWin));
        Assert.Equal(10000 + 3 - 5, Credits);
        Assert.False(IsCreditsAccountReplenished);
    }

    [Fact]
    public void Resetting_the_credits_of_a_restored_game_gives_the_scenes_initial_credits_to_display_and_account_alike()
    {
        Restore();

        ResetCredits();
        Assert.True(mGame.Spin(PictureTestMatrixSet.NoWin));

        // The 495 from Restore become 500 again before the last stake. An account still at 10000
        // would show 9995, and one not reset 490.
        Assert.Equal(500 - 5, Credits);
    }
}
