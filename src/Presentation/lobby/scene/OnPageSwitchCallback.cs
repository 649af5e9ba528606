namespace SlotKiosk.Presentation.Lobby;

/// <summary>Called by the page switcher when a page clone becomes or stops being current.</summary>
public delegate void OnPageSwitchCallback(PageSwitchScript switcher);
