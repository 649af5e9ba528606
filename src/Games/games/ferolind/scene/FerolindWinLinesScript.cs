/// <summary>The ladders' top frames and the big-win show: the banner runs and the ladders blink their tops.</summary>
public sealed class FerolindWinLinesScript : BaseWinLinesScript<FerolindWinLinesScript>
{
    public const string LuckLadder = "LuckLadder", CoinLadder = "CoinLadder", LadyLadder = "LadyLadder";

    /// <summary>The top frames in a big-win show: red ladders blink from 7, ladders with a direct win yellow from 5.</summary>
    public const int RedOffset = 7, YellowOffset = 5, RedFrame = 8, YellowFrame = 6;

    /// <summary>The parent whose direct children are the ladder sprites.</summary>
    public GameObject? Ladder;

    /// <summary>Every ladder sprite whose name contains <paramref name="ladder"/> shows frame <paramref name="frame"/>.</summary>
    public static void SetLadderFrame(string ladder, int frame)
    {
        if (Instance is not { } lines || !IsAlive(lines.Ladder))
        {
            return;
        }
        for (int i = 0; i < lines.Ladder!.Transform.ChildCount; i++)
        {
            GameObject child = lines.Ladder.Transform.GetChild(i).GameObject;
            if (child.Name.Contains(ladder, StringComparison.Ordinal) && child.GetComponent<SpriteScript>() is { } sprite)
            {
                sprite.FrameNr = frame;
            }
        }
    }

    /// <summary>Devils and blanks stay still; every other symbol animates.</summary>
    public static void AnimateWinningSymbols(FerolindSymbolScript? symbol, bool showFlag, bool loop)
    {
        if (symbol is null || !IsAlive(symbol) || symbol.GameObject.Name.Contains("BLANK", StringComparison.Ordinal)
            || symbol.GameObject.Name.Contains("DEVIL", StringComparison.Ordinal))
        {
            return;
        }
        symbol.SymbolAnimation(showFlag, loop);
    }

    /// <summary>
    /// Starts or ends the big-win show. Codes 1, 2 and 3 mark the ladybug, coin and clover ladders that paid a
    /// direct win with it: they blink yellow during the show and stand on frame 6 after it; the others red, then 8.
    /// </summary>
    public static void AnimateBigWin(SpriteFrameAniScript? bWinBannner, GameObject? ladders, bool flag, IReadOnlyList<int> symbol_int)
    {
        if (!IsAlive(ladders))
        {
            return;
        }
        (SpriteScript? Sprite, SpriteFrameAniScript? Animation) Find(string name)
        {
            SpriteScript? sprite = ladders!.GetComponentsInChildren<SpriteScript>(true)
                .FirstOrDefault(s => s.GameObject.Name.Contains(name, StringComparison.Ordinal));
            return (sprite, sprite?.GetComponent<SpriteFrameAniScript>());
        }
        var coin = Find(CoinLadder);
        var lady = Find(LadyLadder);
        var luck = Find(LuckLadder);
        (SpriteScript? Sprite, SpriteFrameAniScript? Animation) ByCode(int code) => code switch { 1 => lady, 2 => coin, _ => luck };
        var all = new[] { coin, lady, luck };
        if (flag)
        {
            if (IsAlive(bWinBannner))
            {
                bWinBannner!.Run(SpriteFrameAniScript.EnumStartFrame.SF_END);
            }
            foreach (var ladder in all.Where(l => l.Sprite is not null))
            {
                ladder.Sprite!.FrameOffset = RedOffset;
            }
            foreach (int code in symbol_int)
            {
                if (ByCode(code).Sprite is { } sprite)
                {
                    sprite.FrameOffset = YellowOffset;
                }
            }
            foreach (var ladder in all)
            {
                if (ladder.Sprite is not null)
                {
                    ladder.Sprite.FrameNr = 0;
                }
                ladder.Animation?.RunFromBegin();
            }
            return;
        }
        if (IsAlive(bWinBannner))
        {
            bWinBannner!.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        }
        foreach (var ladder in all)
        {
            ladder.Animation?.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
            if (ladder.Sprite is not null)
            {
                ladder.Sprite.FrameOffset = 0;
                ladder.Sprite.FrameNr = RedFrame;
            }
        }
        foreach (int code in symbol_int)
        {
            if (ByCode(code).Sprite is { } sprite)
            {
                sprite.FrameNr = YellowFrame;
            }
        }
        foreach (var ladder in all)
        {
            ladder.Sprite?.Apply();
        }
    }

    /// <summary>The game has one line and no line graphics to lay out.</summary>
    public static void InitWinLines()
    {
    }

}
