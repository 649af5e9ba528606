using SlotKiosk.Engine;

namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// The way back from a game: a game left for the lobby finds the circle turned to the games box and the list where
/// it stood when the game was opened, not the first box a fresh lobby starts on.
/// </summary>
public sealed partial class mainControl
{
    /// <summary>The games list's scroll position when a game was last opened from it in this process; none before.</summary>
    private static float? msGamesListAtLeave;

    private Transform? GamesList => boxList[GamesBoxId] is { } box && IsAlive(box) && IsAlive(box.guiGroup)
        && box.guiGroup!.GetComponent<GUIgroupScript>() is { scrollGroup: { } list } && IsAlive(list) ? list : null;

    private void RememberGamesList() => msGamesListAtLeave = GamesList?.LocalPosition.Y;

    /// <summary>Once the boxes are built: the games box in front with its list where it stood, when a game was left.</summary>
    private void ReturnToGamesList()
    {
        if (msGamesListAtLeave is not { } y || !IsAlive(PmScript) || GamesList is not { } list)
            return;
        msGamesListAtLeave = null;
        list.LocalPosition = list.LocalPosition with { Y = y };
        PmScript!.CurrentPage = PmScript.CurrentPage with { X = GamesBoxId };
        PmScript.SetCurrentPagePosition(true, false);
        // the circle was turned for the player, not swiped: no page sound
        mLastPageNr = GamesBoxId;
    }
}
