/*
 * Outcomes of a server sync as fixed numbers; a default value reads as SSR_NOCHANGES.
 */
namespace SlotKiosk.Presentation.Lobby;

public enum ServerSyncResult
{
    SSR_NOCHANGES = 0,
    SSR_NEWUPDATE = 1,
    SSR_ERROR = 2,
}
