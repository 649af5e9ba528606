/*
 * Checks how the text widget lays out its text object: origin, width and height limits, escape
 * sequences, colours, word wrapping and visibility. MakeText fills in the component while its
 * object is inactive, so activation does the first layout with the finished settings; this is why
 * several tests read the result without a step. Later changes to the text are taken up when a
 * frame runs, so those tests step the host first. Sizes are read from the bounds of the rendered
 * mesh, after scaling.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Tests.Widgets.Sprites;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Tests.Widgets.Misc;

[Collection(MiscStaticsCollection.Name)]
public class TextScriptTests
{
    private const float Tolerance = 0.01f;

    private static TextScript MakeText(string name, Action<TextScript> configure)
    {
        var obj = new GameObject(name);
        obj.SetActive(false);
        TextScript text = obj.AddComponent<TextScript>();
        configure(text);
        obj.SetActive(true);
        return text;
    }

    /// <summary>
    /// TextObj is the child object the component creates for its mesh, so it has to be awake before
    /// this can be called.
    /// </summary>
    private static Bounds BoundsOf(TextScript text) => text.TextObj!.GetComponent<MeshRenderer>()!.Bounds;

    public static TheoryData<SpriteScript.Origins, float, float> OriginCorners => new()
    {
        // origin, which x of the block (0 left, 0.5 centre, 1 right) and which y (0 bottom, 1 top) lies on the point
        { SpriteScript.Origins.ORIGIN_CENTER, 0.5f, 0.5f },
        { SpriteScript.Origins.ORIGIN_TOPLEFT, 0, 1 },
        { SpriteScript.Origins.ORIGIN_BOTTOMLEFT, 0, 0 },
        { SpriteScript.Origins.ORIGIN_TOPCENTER, 0.5f, 1 },
        { SpriteScript.Origins.ORIGIN_BOTTOMCENTER, 0.5f, 0 },
        { SpriteScript.Origins.ORIGIN_LEFTCENTER, 0, 0.5f },
        { SpriteScript.Origins.ORIGIN_RIGHTCENTER, 1, 0.5f },
        { SpriteScript.Origins.ORIGIN_TOPRIGHT, 1, 1 },
        { SpriteScript.Origins.ORIGIN_BOTTOMRIGHT, 1, 0 },
    };

    [Theory]
    [MemberData(nameof(OriginCorners))]
    public void TheOriginPointOfTheScaledTextLiesAtTheTextPosition(SpriteScript.Origins origin, float fx, float fy)
    {
        TextScript text = null!;
        using var scene = new SpriteScene(_ => text = MakeText("Label", t =>
        {
            t.Text = "Gewinn";
            t.Origin = origin;
            t.TextPosition = new Vector2(10, 20);
            // Limits of 1 and 1000 leave the width of the word alone, so the origin is tested on
            // an unsqueezed block.
            t.TextWidthMin = 1;
            t.TextWidthMax = 1000;
        }));
        scene.Host.Step();

        Bounds b = BoundsOf(text);
        Assert.Equal(50, b.Size.Y, Tolerance);
        // The minimum plus the fraction of the size is the origin point. For ORIGIN_TOPRIGHT the
        // right edge must be at x 10 and the top edge at y 20.
        Assert.Equal(10, b.Min.X + fx * b.Size.X, Tolerance);
        Assert.Equal(20, b.Min.Y + fy * b.Size.Y, Tolerance);
    }

    /// <summary>
    /// The long text is squeezed to the widest of 100, and the single letter is stretched to the
    /// narrowest of 100. The height of 50 does not change, so the two axes are scaled separately
    /// here.
    /// </summary>
    public static TheoryData<string, float, float, float> WidthCases => new()
    {
        // text, narrowest, widest, expected width at height 50
        { "Ein sehr langer Gewinntext", 10, 100, 100 },
        { "i", 100, 300, 100 },
    };

    [Theory]
    [MemberData(nameof(WidthCases))]
    public void TheWidthStaysBetweenNarrowestAndWidestWhileTheHeightStays(string content, float min, float max, float width)
    {
        TextScript text = null!;
        using var scene = new SpriteScene(_ => text = MakeText("Label", t =>
        {
            t.Text = content;
            t.TextWidthMin = min;
            t.TextWidthMax = max;
        }));

        Bounds b = BoundsOf(text);
        Assert.Equal(width, b.Size.X, Tolerance);
        Assert.Equal(50, b.Size.Y, Tolerance);
    }

    [Fact]
    public void ATextWithinItsWidthsKeepsItsProportionsAndTurnsWithItsRotation()
    {
        TextScript text = null!;
        using var scene = new SpriteScene(_ => text = MakeText("Label", t =>
        {
            t.Text = "Hallo";
            t.TextWidthMin = 1;
            t.TextWidthMax = 1000;
            t.TextRotation = 90;
        }));

        Vector3 scale = text.TextObj!.Transform.LocalScale;
        // No width limit applies, so both axes share one scale factor. Rotation turns the text
        // object and leaves that factor alone.
        Assert.Equal(scale.X, scale.Y, Tolerance);
        Assert.Equal(90, text.TextObj.Transform.LocalEulerAngles.Z, 0.1f);
        Assert.Equal(-1, text.TextObj.Transform.LocalPosition.Z);
    }

    /// <summary>
    /// A sequence is a backslash, x or y, a number and a closing backslash. Without the closing
    /// one, or with something that is no number, it is removed and shifts nothing. One x and one y
    /// are taken, in either order: a second x stays in the text, as in the fifth case.
    /// </summary>
    public static TheoryData<string, string, float, float> EscapeCases => new()
    {
        { "\\x-12.5\\Wort", "Wort", -12.5f, 0 },
        { "\\xWort", "Wort", 0, 0 },
        { "\\xabc\\Wort", "Wort", 0, 0 },
        { "\\y7\\A\\x3\\B", "AB", 3, 7 },
        { "\\x1\\A\\x2\\B", "A\\x2\\B", 1, 0 },
        { "Ohne", "Ohne", 0, 0 },
    };

    [Theory]
    [MemberData(nameof(EscapeCases))]
    public void EscapeSequencesAreRemovedAndShiftTheText(string content, string shown, float dx, float dy)
    {
        TextScript text = null!;
        using var scene = new SpriteScene(_ => text = MakeText("Label", t =>
        {
            t.Text = content;
            t.TextPosition = new Vector2(100, 50);
        }));

        Assert.Equal(shown, text.TextObj!.GetComponent<TextMesh>()!.Text);
        // With the origin left at its default, the centre of the block lies on the text position
        // plus the shift: 100 - 12.5 = 87.5 in the first case.
        Assert.Equal(100 + dx, BoundsOf(text).Center.X, Tolerance);
        Assert.Equal(50 + dy, BoundsOf(text).Center.Y, Tolerance);
    }

    [Fact]
    public void ColoursSwitchOnTheComponentsOwnMaterialCopy()
    {
        TextScript text = null!;
        using var scene = new SpriteScene(_ => text = MakeText("Label", t => t.Text = "Credits"));
        scene.Host.Step();
        // Reads the draw list of the last frame, so a step is needed after each change before
        // calling it.
        DrawItem Drawn() => scene.Host.Engine.GetSystem<DrawSystem>()!.Last.ItemsOf("Label/TextObj0").Single();

        Assert.Equal(text.EnabledTextColor, Drawn().Color);
        Assert.NotSame(Font.Default.Material, Drawn().Material);

        text.SwitchColor(false);
        scene.Host.Step();
        Assert.Equal(text.DisabledTextColor, Drawn().Color);
        // The font's own material must stay white. Colouring it would tint other texts that share
        // the font.
        Assert.Equal(Color.White, Font.Default.Material.Color);
    }

    [Fact]
    public void AChangedTextIsLaidOutAfterTheFrameAndResetRestoresTheSceneText()
    {
        TextScript first = null!, second = null!;
        using var scene = new SpriteScene(_ =>
        {
            first = MakeText("First", t => t.Text = "EINSATZ");
            second = MakeText("Second", t => t.Text = "GEWINN");
        });
        TextMesh mesh = first.TextObj!.GetComponent<TextMesh>()!;

        first.Text = "Einsatz: 5";
        second.Text = "Gewinn: 0";
        // Setting Text does not touch the mesh yet; the new text reaches it with the next frame.
        Assert.Equal("EINSATZ", mesh.Text);
        scene.Host.Step();
        Assert.Equal("Einsatz: 5", mesh.Text);

        // One static call reaches both components and brings back the texts they were set up with,
        // again shown after a frame.
        TextScript.ResetAllTexts();
        scene.Host.Step();
        Assert.Equal("EINSATZ", mesh.Text);
        Assert.Equal("GEWINN", second.TextObj!.GetComponent<TextMesh>()!.Text);
    }

    /// <summary>
    /// The -1 stands for the natural height, which is known once the text has been laid out. A
    /// ceiling of 5 shrinks the text to 5; a ceiling of 100 must not stretch it to 100.
    /// </summary>
    [Theory]
    [InlineData(5f, 5f)]
    [InlineData(100f, -1f)]
    public void WithAHeightCeilingATextIsOnlyEverScaledDown(float ceiling, float expected)
    {
        TextScript text = null!;
        using var scene = new SpriteScene(_ => text = MakeText("Label", t =>
        {
            t.Text = "Linie";
            t.FontSize = 10;
            t.CharSize = 10;
            t.UseMaxHeightFlag = true;
            t.TextHeightMax = ceiling;
            t.DisableTextWidthScalingFlag = true;
        }));

        // Layout.Height is the height of the mesh before scaling, so it equals the bounds when no
        // scaling took place.
        float natural = text.TextObj!.GetComponent<TextMesh>()!.Layout.Height;
        Assert.Equal(expected < 0 ? natural : expected, BoundsOf(text).Size.Y, Tolerance);
    }

    [Fact]
    public void TheTextObjectFollowsTheVisibleFlagAndHidesWhileTheComponentIsDisabled()
    {
        TextScript text = null!;
        using var scene = new SpriteScene(_ => text = MakeText("Label", t => t.Text = "Hallo"));
        text.TextVisibleFlag = false;
        scene.Host.Step();
        Assert.False(text.TextObj!.ActiveSelf);

        text.TextVisibleFlag = true;
        scene.Host.Step();
        Assert.True(text.TextObj.ActiveSelf);

        // Disabling hides the text object at once, without a frame. After enabling, a frame is run
        // before it is expected back.
        text.Enabled = false;
        Assert.False(text.TextObj.ActiveSelf);
        text.Enabled = true;
        scene.Host.Step();
        Assert.True(text.TextObj.ActiveSelf);
    }

    [Fact]
    public void AnEmptyTextGetsUnitScaleAndKeepsItsPlace()
    {
        TextScript text = null!;
        using var scene = new SpriteScene(_ => text = MakeText("Label", t =>
        {
            t.Text = "Bonus";
            t.TextPosition = new Vector2(30, 0);
            t.Origin = SpriteScript.Origins.ORIGIN_TOPLEFT;
        }));
        // The place is noted while the text still has a size, to compare it with the place after
        // the text is emptied.
        Vector3 placed = text.TextObj!.Transform.LocalPosition;

        text.Text = "";
        scene.Host.Step();

        // An empty block has no size to work a scale from, so the scale is 1 on each axis, and the
        // position of the last layout stays.
        Assert.Equal(Vector3.One, text.TextObj.Transform.LocalScale);
        Assert.Equal(placed, text.TextObj.Transform.LocalPosition);
        Assert.Equal(0, text.TextLines);
    }

    [Fact]
    public void WrappedLinesStayWithinTheWidthAndTheRestGoesToTheContinuation()
    {
        TextScript text = null!, rest = null!;
        const string content = "Drei Scatter starten zehn Freispiele mit verdoppelten Gewinnen auf allen Linien";
        using var scene = new SpriteScene(_ =>
        {
            // The continuation is made first, because activating the main text already hands it
            // the remainder.
            rest = MakeText("Rest", t => t.EnableWordWrappingFlag = true);
            text = MakeText("Label", t =>
            {
                t.Text = "\\x5\\" + content;
                t.EnableWordWrappingFlag = true;
                t.WordWrappingMaxLines = 2;
                t.TextWidthMax = 160;
                t.FontSize = 10;
                t.CharSize = 10;
                t.DisableTextHeightScalingFlag = true;
                t.ExtTextScript = rest;
            });
        });

        Assert.Equal(2, text.TextLines);
        Assert.True(BoundsOf(text).Size.X <= 160.2f);
        // The position counts in the text without its escape sequence, so it can index content
        // directly. The range makes sure that both parts hold something.
        int cut = text.WordWrappingRemainingTextPos;
        Assert.InRange(cut, 1, content.Length - 1);
        Assert.Equal(content[cut..], rest.Text);
        string shown = text.TextObj!.GetComponent<TextMesh>()!.Text;
        // Words are compared instead of whole strings, since wrapping puts line breaks where
        // content has spaces.
        Assert.Equal(content[..cut].Split(' ', StringSplitOptions.RemoveEmptyEntries),
            shown.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries));
        // The shift of 5 comes from the sequence in the main text. The continuation takes it over
        // although its own text has no sequence, and must keep it when later frames run.
        Assert.Equal(5, rest.TextObj!.Transform.LocalPosition.X, Tolerance);
        scene.Host.Step(3);
        Assert.Equal(5, rest.TextObj.Transform.LocalPosition.X, Tolerance);
    }
}
