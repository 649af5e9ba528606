namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// Web pictures of news and video teasers: the lobby-wide budget on small devices, the bytes a picture counts,
/// and the download that puts a picture into a teaser's own material.
/// </summary>
public static class TeaserPictures
{
    /// <summary>Devices with at most this much memory stop loading pictures past the budget.</summary>
    public const int SmallDeviceMb = 349;
    public const long BudgetBytes = 20_000_000;
    /// <summary>A reported memory size below 0 overflowed; it counts this much more.</summary>
    public const int NegativeMemoryCorrectionMb = 4096;

    /// <summary>The device's memory in MB, with an overflowed report corrected.</summary>
    public static int DeviceMemoryMb()
    {
        int mb = DeviceMemory.Megabytes;
        return mb < 0 ? mb + NegativeMemoryCorrectionMb : mb;
    }

    public static bool BudgetExceeded() => DeviceMemoryMb() <= SmallDeviceMb && mainControl.msPicMemory > BudgetBytes;

    /// <summary>A picture counts as a square power-of-two texture of 4 bytes per pixel.</summary>
    public static long CountedBytes(int width, int height)
    {
        long edge = Math.Max(PowerOfTwoAtLeast(width), PowerOfTwoAtLeast(height));
        return 4 * edge * edge;
    }

    private static long PowerOfTwoAtLeast(int value)
    {
        long p = 1;
        while (p < value)
            p <<= 1;
        return p;
    }

    /// <summary>Gives the picture widget a material of its own: a copy of the one it shows now.</summary>
    public static Material OwnMaterial(UIWidget pic)
    {
        var material = pic.Material is { } current && EngineObject.IsAlive(current) ? new Material(current) : new Material(Shader.Transparent);
        pic.Material = material;
        return material;
    }

    /// <summary>
    /// Loads <paramref name="url"/> into <paramref name="material"/> (the picture widget's own) and counts it;
    /// <paramref name="onError"/> gets the error text of a failed request. The request is handed to
    /// <paramref name="running"/> so that its owner can abort it.
    /// </summary>
    public static IEnumerator Download(string url, UIWidget pic, Material material, Action<WebRequest?> running, Action<string>? onError)
    {
        WebRequest request = WebService.Current.Get(url);
        running(request);
        try
        {
            while (!request.IsDone)
                yield return null;
            Texture2D? texture = request.Error is null ? request.Texture : null;
            if (texture is null)
            {
                onError?.Invoke(request.Error ?? "no picture in " + url);
                yield break;
            }
            texture.Apply(false, true);
            material.MainTexture = texture;
            pic.GameObject.SetActive(false);
            pic.MarkAsChanged();
            yield return new WaitSeconds(0.01f);
            if (EngineObject.IsAlive(pic))
                pic.GameObject.SetActive(true);
            mainControl.msPicMemory += CountedBytes(texture.Width, texture.Height);
            if (EngineLog.IsDevelopmentBuild)
                EngineLog.Info(string.Create(CultureInfo.InvariantCulture, $"{mainControl.msPicMemory} {texture.Width} {texture.Height}"));
        }
        finally
        {
            running(null);
            request.Dispose();
        }
    }
}
