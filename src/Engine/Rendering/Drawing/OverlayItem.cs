namespace SlotKiosk.Engine;

/// <summary>One mesh of the overlay drawn over all cameras (GUI controls), placed in overlay pixels.</summary>
public sealed record OverlayItem(Mesh Mesh, Material Material, Matrix4x4 LocalToWorld);
