namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// A scene catalogue whose game runs on an engine and kit of its own instead of the framework's facade and panel:
/// what drives or reads a framework game (its Start press, its collect-or-gamble state, its log lines and stored
/// credits) does not apply to it.
/// </summary>
public interface IOwnEngineGameSource : ISceneSource;
