/// <summary>
/// One symbol on a Nocrath reel: dimmed when not part of the shown win, raised when it is, and in the free games
/// the sender of bats to the symbols that turn wild and the symbol that flips into its wild look.
/// </summary>
public sealed class NocrathSymbolScript : BaseSymbolScript
{
    public const float Nearer = -30;
    public const float BatLead = 31;
    public const float BatLanding = 20;
    public const int BatStartFrame = 9;
    public const float FlipDrop = 7;
    public const float FlipNearer = 30;

    public static Color LosingColor = new(0.5f, 0.5f, 0.5f, 1);
    public static Color WinningColor = new(1, 1, 1, 1);
    public static float batDestinationTime = 2;

    public GameObject? bat;
    public bool flyingBats;

    private Material? mOwnMaterial;

    public SpriteScript? Sprite => mSprite;

    public SpriteFrameAniScript? FrameAnimation => mAniScript;

    /// <summary>The colour the symbol is drawn with.</summary>
    public Color CurrentColor => mOwnMaterial?.Color ?? WinningColor;

    /// <summary>The symbol's code: the last three characters of its texture name.</summary>
    public string Code => CodeOf(mSprite?.TextureName ?? "");

    public static string CodeOf(string textureName) => textureName.Length >= 3 ? textureName[^3..] : textureName;

    public void SymbolAnimation(bool showFlag) => SymbolAnimation(showFlag, false);

    public void SymbolAnimation(bool showFlag, bool bLastFrame)
    {
        if (!IsAlive(mAniScript))
        {
            return;
        }
        if (showFlag)
        {
            mAniScript!.Stop();
            mAniScript.RunFromBegin();
        }
        else
        {
            mAniScript!.Stop(bLastFrame ? SpriteFrameAniScript.EnumStartFrame.SF_END : SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        }
    }

    public void ChangeSymbolColor(bool showFlag) => SetColor(showFlag ? LosingColor : WinningColor);

    public void MoveSymbol(bool showFlag)
    {
        SetColor(WinningColor);
        Vector3 at = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(at.X, at.Y, showFlag ? Nearer : 0);
    }

    /// <summary>Sends one bat from this symbol to each destination that shows no wild look and has none coming.</summary>
    public void FlyBats(List<NocrathSymbolScript> destinationSymbols)
    {
        foreach (NocrathSymbolScript destination in destinationSymbols)
        {
            if (!IsAlive(destination) || destination.ShowsConvertedWild || destination.flyingBats)
            {
                continue;
            }
            destination.flyingBats = true;
            if (bat is not null && NocrathFreeGameScript.NocrFGSInstance is { } stage)
            {
                Vector3 from = Transform.Position - new Vector3(0, 0, BatLead);
                GameObject flying = GameObject.Instantiate(bat, from, Quaternion.Identity);
                flying.GetComponent<SpriteFrameAniScript>()?.RunFromBegin();
                flying.AddComponent<SceneObjectDestroyer>();
                Vector3 to = destination.Transform.Position - new Vector3(0, 0, BatLanding);
                float speed = Vector3.Distance(Transform.Position, destination.Transform.Position) / batDestinationTime;
                StartRoutine(stage.MoveObjectAfterNthFrame(flying, to, speed, BatStartFrame));
            }
            StartRoutine(flipWild(destination));
        }
    }

    /// <summary>Whether the symbol already shows its converted-wild look.</summary>
    public bool ShowsConvertedWild =>
        GetComponent<MeshRenderer>()?.SharedMaterial?.MainTexture?.Name.Contains(NocrathSymbolCodes.WildPart, StringComparison.Ordinal) == true
        || (mSprite?.TextureName.Contains(NocrathSymbolCodes.WildPart, StringComparison.Ordinal) ?? false);

    /// <summary>After the bat's flight the symbol drops a little nearer and plays its turn into a wild, resting on the last frame.</summary>
    public IEnumerator flipWild(NocrathSymbolScript symbol)
    {
        yield return new WaitSeconds(batDestinationTime + 0.5f);
        if (!IsAlive(symbol))
        {
            yield break;
        }
        symbol.Transform.LocalPosition -= new Vector3(0, FlipDrop, FlipNearer);
        NocrathFreeGameScript.NocrFGSInstance?.RetrieveTexture(symbol.mSprite, symbol.Code, NocrathSymbolCodes.FlipPart);
        symbol.KeepOwnMaterial();
        if (IsAlive(symbol.mAniScript) && symbol.mSprite is { } sprite)
        {
            symbol.mAniScript!.EndFrameNr = sprite.NrOfFrames - 1;
            symbol.mAniScript.NrOfFramesToPlay = sprite.NrOfFrames - 1;
            symbol.mAniScript.Stop();
            symbol.mAniScript.RunFromBegin();
        }
    }

    /// <summary>Raises a flipped symbol back by the drop of <see cref="flipWild"/>, if it still exists.</summary>
    public void resetFlippedSymbol()
    {
        if (IsAlive(this) && IsAlive(GameObject))
        {
            Transform.LocalPosition += new Vector3(0, FlipDrop, 0);
        }
    }

    /// <summary>After a look change the sprite may bring its atlas's shared material: the symbol takes its own copy again.</summary>
    public void KeepOwnMaterial()
    {
        MeshRenderer? renderer = GetComponent<MeshRenderer>();
        if (!IsAlive(renderer) || renderer!.SharedMaterial is not { } shared || ReferenceEquals(shared, mOwnMaterial))
        {
            return;
        }
        Color color = CurrentColor;
        if (mOwnMaterial is not null)
        {
            Destroy(mOwnMaterial);
        }
        mOwnMaterial = new Material(shared) { Color = color };
        renderer.SharedMaterial = mOwnMaterial;
    }

    protected override void OnStart()
    {
        bat = Transform.Parent?.Parent?.GameObject.GetComponent<NocrathReelsScript>()?.FlyingBats;
    }

    protected override void OnDestroying()
    {
        if (mOwnMaterial is not null)
        {
            Destroy(mOwnMaterial);
        }
    }

    private void SetColor(Color color)
    {
        if (mOwnMaterial is null)
        {
            KeepOwnMaterial();
        }
        if (mOwnMaterial is not null)
        {
            mOwnMaterial.Color = color;
        }
    }
}
