/*
 * Checks that the lobby keeps its place across a visit to a game, by comparing the scroll group's
 * height before the game opens and after the menu key. The list is dragged and left to settle
 * first, then the teaser nearest the middle is opened, since the first ones may have scrolled
 * away. The sound log is cut at a frame taken inside the game, so the swipes that led to the games
 * box do not count.
 */
using SlotKiosk.Engine;
using SaltamorFrontend;
using zyq.server.Pexilon;
using SlotKiosk.Games.Skarneth;
using SlotKiosk.Games.Torvello;
using SlotKiosk.Games.Yrma;
using SlotKiosk.Presentation.Lobby;

namespace SlotKiosk.Games.Tests.LobbyRoad;

/// <summary>A game opened from a dragged games list and left by its menu: the lobby opens again where the player left it.</summary>
public sealed class LobbyReturnPlaceTests : IDisposable
{
    private const string ListPath = LobbyRoadHost.GamesBoxPath + "/GUIgroup/clippingPanel/scrollGroup";

    private readonly LobbyRoadHost mRoad = new(1 / 60.0, new TorvelloSceneSource(), new YrmaSceneSource(), new SkarnethSceneSource(),
        new SaltamorSceneSource(), new PexilonSceneSource());

    public void Dispose() => mRoad.Dispose();

    /// <summary>
    /// Looked up anew on each read, because the lobby's objects go when a game's scene replaces it.
    /// </summary>
    private float ListY => mRoad.Host.FindAny(ListPath)!.Transform.LocalPosition.Y;

    private void DragListUp(float pixels)
    {
        var from = new Vector2(480, 300);
        mRoad.Host.TouchDown(from);
        mRoad.Host.Step();
        // Moves 10 pixels per frame: 240 gives 24 moves, from y 300 to 540. The three seconds
        // after the lift let the list come to rest, so that its height can be compared later.
        for (float moved = 10; moved <= pixels; moved += 10)
        {
            mRoad.Host.TouchMove(from + new Vector2(0, moved));
            mRoad.Host.Step();
        }
        mRoad.Host.TouchUp(from + new Vector2(0, pixels));
        mRoad.Host.StepSeconds(3);
    }

    /// <summary>The teaser that stands nearest the middle of the screen.</summary>
    private int MiddleTeaser() => Enumerable.Range(0, mRoad.Lobby.mGamesNames.Count)
        .OrderBy(i => Math.Abs(mRoad.Host.ScreenPointOf(LobbyRoadHost.TeaserPath + i).Y - 320)).First();

    [Fact]
    public void LeavingAGameTurnsTheLobbyToTheGamesBoxWithTheListWhereItStood()
    {
        mRoad.TurnToGamesBox();
        float top = ListY;
        DragListUp(240);
        float dragged = ListY;
        // Without a real shift, a lobby that reopens with its list at the top would pass the test
        // as well.
        Assert.True(Math.Abs(dragged - top) > 20, $"the drag scrolled the list: from {top} to {dragged}");

        mRoad.TapTeaser(MiddleTeaser());
        mRoad.Host.StepUntil(() => mRoad.InGame, 600, "the game");
        mRoad.Host.Step(2);
        SoundSystem sounds = mRoad.Host.Engine.Services.Get<SoundSystem>();
        long left = sounds.Frame;
        mRoad.BackToLobby();

        Assert.Equal(mainControl.GamesBoxId, mRoad.Lobby.idx);
        Assert.Equal(dragged, ListY, 1);
        Assert.DoesNotContain(sounds.Starts, s => s.ClipName == LobbyMedia.SwipeSound && s.Frame > left);
        Assert.Empty(mRoad.Host.Errors);
    }

    /// <summary>
    /// Shows that standing on the games box after a game is not simply how a lobby starts.
    /// </summary>
    [Fact]
    public void AFreshLobbyStartsOnItsFirstBox() => Assert.Equal(mainControl.VideoBoxId, mRoad.Lobby.idx);
}
