namespace SlotKiosk.Presentation.Services;

/// <summary>The outcome of opening a bundle file: done at once, with the bundle or an error text.</summary>
public sealed class BundleOpening
{
    internal BundleOpening(ContentBundle? bundle, string? error)
    {
        AssetBundle = bundle;
        Error = error;
    }

    public bool IsDone => true;

    public ContentBundle? AssetBundle { get; }

    /// <summary>Null on success.</summary>
    public string? Error { get; }
}
