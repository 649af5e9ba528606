/*
 * Checks the free game banner, a plate with a text and a number, through what the draw system
 * really lists and not only through the banner's own properties. MakeBanner paints the art and
 * assembles a banner, the tests fade, dress or copy it, and TreeAlphas and ShownNumber read the
 * last drawn frame. Hidden objects are missing from that frame, so an empty alpha list means that
 * nothing of the banner was drawn. Each change therefore needs at least one host step before it
 * can be observed.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;
using SlotKiosk.Presentation.Tests.Widgets.Sprites;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Tests.Widgets.FreeGames;

[Collection(SpriteStaticsCollection.Name)]
public class FreeGameBannerTests
{
    private const string Plate = "plate", WidePlate = "wide_plate", StartText = "start_text", EndText = "end_text";

    [Fact]
    public void AFadeInReachesOpaqueAndAFadeOutPassesHalfwayThenHidesTheWholeTree()
    {
        FreeGameBanner banner = null!;
        using var scene = new SpriteScene(_ => banner = MakeBanner(counting: false));
        banner.ShowNumber(12);
        banner.FadeIn(1);
        scene.Host.StepSeconds(0.5);
        // Half of a one second fade has passed, so plate, text and digits must all be near 0.5; a
        // part that ignored the fade would fall outside the range.
        Assert.All(TreeAlphas(scene), a => Assert.InRange(a, 0.4f, 0.6f));
        scene.Host.StepSeconds(0.6);
        Assert.All(TreeAlphas(scene), a => Assert.Equal(1f, a, 1e-3f));

        banner.FadeOut(1);
        scene.Host.StepSeconds(0.5);
        Assert.True(banner.IsShown);
        Assert.All(TreeAlphas(scene), a => Assert.InRange(a, 0.4f, 0.6f));
        scene.Host.StepSeconds(0.6);

        Assert.False(banner.IsShown);
        // Assert.All would accept an empty list, so emptiness is checked on its own here.
        Assert.Empty(TreeAlphas(scene));
        // Hidden opaque: a game that activates the banner itself does not get an invisible one.
        banner.GameObject.SetActive(true);
        scene.Host.Step();
        Assert.All(TreeAlphas(scene), a => Assert.Equal(1f, a, 1e-3f));
    }

    /// <summary>A game's own routine fade is overtaken by a later fade of the banner: the later one decides.</summary>
    [Theory]
    [InlineData("show", 1f)]
    [InlineData("routine fade in", 1f)]
    [InlineData("fade out", -1f)]
    public void AFadeBegunWhileARoutineFadeRunsEndsIt(string overtaking, float alpha)
    {
        FreeGameBanner banner = null!;
        Stage stage = null!;
        using var scene = new SpriteScene(_ =>
        {
            banner = MakeBanner(counting: false);
            stage = new GameObject("Stage").AddComponent<Stage>();
        });
        // The routine fades from 1 to 0 in one second and is run by Stage, so the banner has to
        // end a fade that it did not start itself.
        stage.StartRoutine(banner.FadeCoR(1, 0, 1));
        scene.Host.StepSeconds(0.3);

        switch (overtaking)
        {
            case "show":
                banner.Show();
                break;
            case "routine fade in":
                stage.StartRoutine(banner.FadeCoR(0.7f, 1, 0.2f));
                break;
            default:
                banner.FadeOut(0.2f);
                break;
        }
        // The first fade had 0.7 seconds left, so this wait is long enough for it to spoil the
        // result if it were still running.
        scene.Host.StepSeconds(1.5);

        // An alpha of -1 marks the hidden case: no items are drawn then, so the next check
        // compares nothing and only the sign matters.
        Assert.Equal(alpha >= 0, banner.IsShown);
        Assert.All(TreeAlphas(scene), a => Assert.Equal(alpha, a, 1e-3f));
        banner.GameObject.SetActive(true);
        scene.Host.Step();
        Assert.All(TreeAlphas(scene), a => Assert.Equal(alpha >= 0 ? alpha : 1, a, 1e-3f));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheNumberStartsFromZeroAtItsNewPlaceAndEndsOnTheValue(bool counting)
    {
        FreeGameBanner banner = null!;
        using var scene = new SpriteScene(_ => banner = MakeBanner(counting));
        // A leftover value of 20 shows whether the next count really starts from zero.
        banner.Number!.SetValue(20, false);
        scene.Host.Step();
        banner.ShowNumber(7, new Vector3(-238, 0, -0.1f));
        scene.Host.Step();

        long firstShown = ShownNumber(scene);
        // With counting on, the first picture shows 1, one step up from zero; with it off, 7
        // appears at once.
        Assert.Equal(counting ? 1 : 7, firstShown);
        // Seven steps of 0.1 seconds take about 0.7 seconds, well inside the limit of 120 steps.
        scene.Host.StepUntil(() => !banner.Number!.IsAnimatingFlag, 120, "the count's end");
        scene.Host.Step();
        Assert.Equal(7, ShownNumber(scene));
        Assert.Equal(-238f, banner.Number!.Transform.LocalPosition.X, 1e-3f);
    }

    [Fact]
    public void DressingSwitchesPlateAndTextToTheirOtherLooks()
    {
        FreeGameBanner banner = null!;
        using var scene = new SpriteScene(_ => banner = MakeBanner(counting: false));
        scene.Host.Step();
        float narrow = scene.Drawn("Banner")!.ScreenRect.Width;

        banner.Dress(WidePlate, EndText, new Vector3(0, -40, -0.1f));
        scene.Host.Step();

        // The plates are 400 and 600 wide, so the drawn width must grow by 1.5, within one unit.
        Assert.Equal(narrow * 1.5f, scene.Drawn("Banner")!.ScreenRect.Width, 1f);
        Assert.Equal(EndText, banner.Text!.TextureName);
        Assert.True(banner.Text.IsValidTextureName);
        Assert.Equal(-40f, banner.Text.Transform.LocalPosition.Y, 1e-3f);
    }

    [Fact]
    public void ACopyOfABannerTemplateFadesItselfAndLeavesTheTemplateAlone()
    {
        FreeGameBanner copy = null!;
        using var scene = new SpriteScene(s =>
        {
            // The banner is built on the template's root itself, so copying the root copies the
            // component together with its plate, text and number.
            s.Host.Engine.Scenes.Templates.Register("BannerTemplate", root => MakeBanner(false, root, fillRoot: true));
            copy = GameObject.Instantiate(SceneManager.Template("BannerTemplate")).GetComponent<FreeGameBanner>()!;
        });
        copy.FadeOut(0.2f);
        scene.Host.StepSeconds(0.3);

        Assert.Equal("BannerTemplate(Clone)", copy.GameObject.Name);
        Assert.False(copy.IsShown);
        // The copy's Number must point into the copy's own tree; a reference still aimed at the
        // template would change the template's digits.
        Assert.Same(copy.GameObject, copy.Number!.Transform.Parent!.GameObject);
        FreeGameBanner template = SceneManager.Template("BannerTemplate").GetComponent<FreeGameBanner>()!;
        Assert.True(template.IsShown);
        Assert.NotSame(template.Number, copy.Number);
    }

    /// <summary>
    /// Builds a banner with three digit cells. With fillRoot the banner goes onto the parent
    /// object, which must then not be null; otherwise a new object named Banner is created, under
    /// the parent if one is given.
    /// </summary>
    private static FreeGameBanner MakeBanner(bool counting, GameObject? parent = null, bool fillRoot = false)
    {
        PaintedAtlas art = FreeGameArt.Banner("test_fg_banner", Plate, 400, 120, (StartText, "FREISPIELE"), (EndText, "GEWINN"));
        PaintedAtlas wide = FreeGameArt.Banner("test_fg_banner_wide", WidePlate, 600, 120);
        var atlasObject = new GameObject("BannerAtlas", parent);
        TexAtlasScript atlas = PaintedAtlasEntries.Fill(atlasObject.AddComponent<TexAtlasScript>(), art);
        TexAtlasScript wideAtlas = PaintedAtlasEntries.Fill(new GameObject("WideAtlas", atlasObject).AddComponent<TexAtlasScript>(), wide);
        // The wide plate lives in a second atlas, and this link lets Dress find it by name from
        // the first.
        atlas.LinkedTexAtlasList.Add(wideAtlas);
        Texture2D digits = FreeGameArt.Digits("test_fg_digits", 24, 36);
        var parts = new FreeGameBannerParts
        {
            Name = "Banner",
            Atlas = atlas,
            PlateTexture = Plate,
            TextName = "Text",
            TextTexture = StartText,
            TextPosition = new Vector3(0, 20, -0.1f),
            MakeNumber = root => SpriteDigitsFactory.Create("Number", root, 3, digits, configure: d =>
            {
                d.HideUnusedDigitsFlag = true;
                // Only the counting case animates the digits, and TimePerFrame matters for that
                // case alone.
                d.AnimationFlag = counting;
                d.TimePerFrame = 0.1f;
                d.DropFrameFlag = false;
            }),
            NumberPosition = new Vector3(0, -30, -0.1f),
        };
        return fillRoot ? FreeGameBanner.Fill(parent!, parts) : FreeGameBanner.Create(parts, parent);
    }

    /// <summary>
    /// Gives routines an owner apart from the banner, so that hiding the banner does not stop them
    /// by deactivating their owner.
    /// </summary>
    private sealed class Stage : Behaviour;

    /// <summary>
    /// Matching Banner exactly or with a slash keeps out other objects whose names merely begin the
    /// same way, such as BannerAtlas.
    /// </summary>
    private static float[] TreeAlphas(SpriteScene scene) =>
        scene.Host.Engine.GetSystem<DrawSystem>()!.Last.ScreenItems
            .Where(i => i.Path == "Banner" || i.Path.StartsWith("Banner/", StringComparison.Ordinal))
            .Select(i => i.Color.A).ToArray();

    /// <summary>The number the drawn digit cells spell, ones first from the right.</summary>
    private static long ShownNumber(SpriteScene scene)
    {
        DrawItem[] digits = scene.Host.Engine.GetSystem<DrawSystem>()!.Last.ScreenItems
            .Where(i => i.Path.StartsWith("Banner/Number/", StringComparison.Ordinal))
            .OrderByDescending(i => i.Path).ToArray();
        // The digit is read from the left texture edge of its cell: in a strip of ten, U 0.7 gives
        // 7, and rounding absorbs float error. Descending paths put the highest place first, so 1
        // and then 2 fold to 12.
        return digits.Aggregate(0L, (n, i) => n * 10 + (long)MathF.Round(i.Mesh.Uv[0].X * DigitStrip.DigitCount));
    }
}
