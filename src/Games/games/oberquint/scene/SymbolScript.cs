/*
 * Moves a reel symbol between its plain, dimmed and winning looks. OnCreate remembers the
 * renderer's shared material, ShowLosing swaps a tinted copy in and out, and ShowWinning clears
 * the dimming before it sets depth and animation. WinLinesScript relies on this: it dims the
 * result symbols first and then calls ShowWinning on the winning ones.
 */
using zyq.server.oberquint;

namespace SlotKiosk.Games.Oberquint;

/// <summary>One symbol on an Oberquint reel: dimmed while another line's win is shown, in front and animated while its own is.</summary>
public sealed class SymbolScript : BaseSymbolScript
{
    public const float WinningDepth = -30;

    public Color LosingColor = new(0.5f, 0.5f, 0.5f, 1);

    private Material? mSharedMaterial;
    private Material? mOwnMaterial;

    /// <summary>The symbol's name on the game server's reels.</summary>
    public string SymbolName => Array.Find(OberquintConfiguration.SYMBOLS, s => s.Id == SymbolId)?.Name ?? "";

    /// <summary>The colour the symbol is drawn with now.</summary>
    public Color CurrentColor => (mOwnMaterial ?? mSharedMaterial)?.Color ?? Color.White;

    public bool IsAnimating => IsAlive(mAniScript) && mAniScript!.IsPlaying;

    protected override void OnCreate()
    {
        base.OnCreate();
        MeshRenderer? renderer = GetComponent<MeshRenderer>();
        if (IsAlive(renderer) && renderer!.SharedMaterial is { } shared)
        {
            shared.Color = Color.White;
            mSharedMaterial = shared;
        }
    }

    public override void ShowLosing(bool showFlag)
    {
        MeshRenderer? renderer = GetComponent<MeshRenderer>();
        if (!IsAlive(renderer) || mSharedMaterial is null)
        {
            return;
        }
        if (showFlag)
        {
            // The tint goes on a private copy, because colouring the shared material would dim
            // whatever else draws with it. A repeated call with true reuses the copy.
            mOwnMaterial ??= new Material(mSharedMaterial);
            mOwnMaterial.Color = LosingColor;
            renderer!.SharedMaterial = mOwnMaterial;
        }
        else if (mOwnMaterial is not null)
        {
            Destroy(mOwnMaterial);
            mOwnMaterial = null;
            renderer!.SharedMaterial = mSharedMaterial;
        }
    }

    public override void ShowWinning(bool showFlag)
    {
        // A winner may just have been dimmed with the rest, so its shared material comes back
        // first, whichever way the flag points.
        ShowLosing(false);
        Vector3 position = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(position.X, position.Y, showFlag ? WinningDepth : 0);
        if (!IsAlive(mAniScript))
        {
            return;
        }
        if (showFlag)
        {
            mAniScript!.Run();
        }
        else
        {
            mAniScript!.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        }
    }

    protected override void OnDestroying()
    {
        // The copy belongs to this symbol and still exists if it is destroyed while dimmed; the
        // shared material is left alone.
        if (mOwnMaterial is not null)
        {
            Destroy(mOwnMaterial);
        }
    }
}
