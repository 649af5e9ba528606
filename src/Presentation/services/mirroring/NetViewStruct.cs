namespace SlotKiosk.Presentation.Services;

/// <summary>A marked object's replication handle and its mark.</summary>
public readonly record struct NetViewStruct(NetworkView mNetworkView, int mMark);
