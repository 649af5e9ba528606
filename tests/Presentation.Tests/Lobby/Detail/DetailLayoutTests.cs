/*
 * Pins the geometry of the detail view: column widths, picture size, link position and content
 * height. Each test builds its own DetailHost, opens a post and compares the laid-out widgets with
 * formulas in p, the placeholder's height, and t and b, the printed heights of the top and body
 * text. Three picture layouts are covered, for text that ends well above the picture's lower edge,
 * close to it, or below it. Text mode, which has no picture, is the fourth.
 */
using SlotKiosk.Presentation.Lobby;

namespace SlotKiosk.Presentation.Tests.Lobby.Detail;

public sealed class DetailLayoutTests
{
    /// <summary>
    /// With a as the width at a height of 640, the text column is a/2 - 40 and the full width a -
    /// 60. At 1920x1080 a is 1137.78, which gives 528.89, rounded to 529, and 1077.78, rounded to
    /// 1078. The body's line width is cut to 1077 instead. The picture's height is 8/11 of its
    /// width: 528.89 gives 384.65.
    /// </summary>
    public static TheoryData<int, int, int, int, int, float, float> Screens => new()
    {
        // width, height, text column, full width, body line width, picture width, picture height
        { 1920, 1080, 529, 1078, 1077, 528.89f, 384.65f },
        { 1280, 1024, 360, 740, 740, 360f, 261.82f },
        // ½a − 40 = 460.5 and 461.5: a half goes to the even neighbour.
        { 1001, 640, 460, 941, 941, 460.5f, 334.91f },
        { 1003, 640, 462, 943, 943, 461.5f, 335.64f },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void TheWindowAndItsColumnsFollowTheScreensAspect(int width, int height, int topWidth, int fullWidth,
        int bodyLineWidth, float picWidth, float picHeight)
    {
        using var rig = new DetailHost(width, height);
        rig.Open(DetailHost.Post(imagePath: "https://127.0.0.1:1/none.png"));
        float a = width / (float)height * 640f;

        Assert.Equal(topWidth, rig.Box.topWidth);
        Assert.Equal(fullWidth, rig.Box.fullWidth);
        Assert.Equal(bodyLineWidth, rig.View.contentBodyText!.LineWidth);
        Assert.Equal(picWidth, rig.View.contentPicNull!.Width, 2);
        Assert.Equal(picHeight, rig.View.contentPicNull.Height, 2);
        Assert.Equal(picWidth, rig.View.contentPic!.Width, 2);
        Assert.Equal(a, rig.View.scrollPanel!.ClipRange.Z, 2);
        Assert.Equal(a, rig.View.windowTop!.Width, 2);
        Assert.Equal(a - 4, rig.View.windowFill!.Width, 2);
        // The title text starts 30 units inside the left edge and the date sits 30 units inside
        // the right one, with x = 0 in the middle.
        Assert.Equal(30 - a / 2, rig.View.contentTopText!.Transform.LocalPosition.X, 2);
        Assert.Equal(a / 2 - 30, rig.View.contentDate!.Transform.LocalPosition.X, 2);
        // The loading sign sits in the middle of the placeholder.
        Assert.Equal(10 + rig.View.contentPicNull.Width / 2, rig.View.contentPicLoader!.Transform.LocalPosition.X, 3);
        Assert.Equal(detailContentBox.TextTop - rig.PicHeight / 2, rig.View.contentPicLoader.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void AShortTextBesideThePicturePutsTheLink64UnitsAboveThePicturesLowerEdge()
    {
        using var rig = new DetailHost();
        rig.Open(DetailHost.Post(content: "Nur ein Satz.", imagePath: "https://127.0.0.1:1/none.png"));
        float p = rig.PicHeight;
        Assert.Equal("", rig.View.contentBodyText!.Text);
        // The picture's lower edge is at TextTop - p, and 64 above that is 9 - p, so TextTop is
        // -55 here. With p = 384.65 the link sits at -375.65 and the content is 463.65 high.
        Assert.Equal(9 - p, rig.LinkY, 3);
        Assert.Equal(p + 79, rig.ContentHeight, 3);
    }

    [Fact]
    public void ATextFillingTheColumnNearlyToThePicturesEdgePutsTheLink24UnitsUnderIt()
    {
        using var rig = new DetailHost();
        float p = rig.PicHeight;
        // The fewest words whose column beside the picture reaches within 88 units of its lower edge.
        int words = Enumerable.Range(1, 400).First(n =>
        {
            rig.Box.textMode = false;
            rig.Box.setText(DetailHost.Words(n));
            return rig.View.contentTopText!.PrintedSize.Y >= p - 88;
        });
        rig.Open(DetailHost.Post(content: DetailHost.Words(words), imagePath: "https://127.0.0.1:1/none.png"));

        int t = (int)rig.View.contentTopText!.PrintedSize.Y;
        Assert.Equal("", rig.View.contentBodyText!.Text);
        Assert.Equal(detailContentBox.TextTop - t - 24, rig.LinkY, 3);
        // The height still follows the picture, not the text: it is 88 more than in the short
        // case, which makes room for the link that now sits below the text.
        Assert.Equal(p + 167, rig.ContentHeight, 3);
    }

    [Fact]
    public void ALongTextRunsBesideThePictureDownToItsEdgeAndOnBelowItInLinesThatFit()
    {
        using var rig = new DetailHost();
        string text = DetailHost.Sentences(60);
        rig.Open(DetailHost.Post(content: text, imagePath: "https://127.0.0.1:1/none.png"));
        UiLabels labels = new(rig);

        Assert.True(labels.Top.PrintedSize.Y >= rig.PicHeight);
        // The column beside the picture may overshoot its edge by less than one line; the extra 1
        // absorbs rounding.
        Assert.True(labels.Top.PrintedSize.Y < rig.PicHeight + labels.Top.PrintedSize.Y / labels.Top.LineCount + 1);
        Assert.NotEqual("", labels.Body.Text);
        Assert.True(labels.Top.PrintedSize.X <= rig.Box.topWidth);
        // The label's text already carries its line breaks, so the label must not wrap any of its
        // lines again.
        Assert.Equal(labels.Top.LineCount, labels.Top.Text.Split('\n').Length);
        // Every word is shown once, in order, beside or below the picture.
        string shown = string.Join(" ", (labels.Top.Text + " " + labels.Body.Text).Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(text, shown);
        // The link and the content height use text heights cut to whole units, while the body
        // label is placed by the uncut height.
        int t = (int)labels.Top.PrintedSize.Y, b = (int)labels.Body.PrintedSize.Y;
        Assert.Equal(detailContentBox.TextTop - labels.Top.PrintedSize.Y, labels.Body.Transform.LocalPosition.Y, 3);
        Assert.Equal(-103 - t - b, rig.LinkY, 3);
        Assert.Equal(t + b + 191, rig.ContentHeight, 3);
    }

    [Fact]
    public void AnInformationItemRunsTheFullWidthWithoutAskingForItsPicture()
    {
        using var rig = new DetailHost();
        rig.Open(DetailHost.Post(content: DetailHost.Words(300), imagePath: "https://127.0.0.1:1/never.png"), informationItem: true);
        UiLabels labels = new(rig);

        Assert.True(rig.View.textMode);
        Assert.True(rig.Box.textMode);
        // Text mode uses the full width in the top label alone, so the body label stays empty
        // however long the text is.
        Assert.Equal(rig.Box.fullWidth, labels.Top.LineWidth);
        Assert.Equal(detailContentBox.TextModeTop, labels.Top.Transform.LocalPosition.Y);
        Assert.Equal("", labels.Body.Text);
        Assert.False(rig.View.contentPicNull!.GameObject.ActiveSelf);
        Assert.False(rig.View.contentPicLoader!.GameObject.ActiveSelf);
        Assert.False(rig.View.contentPic!.GameObject.ActiveSelf);
        int t = (int)labels.Top.PrintedSize.Y;
        Assert.Equal(detailContentBox.TextModeTop - t - 24, rig.LinkY, 3);
        Assert.Equal(t + 191, rig.ContentHeight, 3);
    }

    [Fact]
    public void APostWithoutAPictureIsShownInTextMode()
    {
        using var rig = new DetailHost();
        rig.Open(DetailHost.Post(content: DetailHost.Words(30), imagePath: null));
        // Open sets textMode to false before it fills the view, so the true seen here comes from
        // the missing image path.
        Assert.True(rig.View.textMode);
        Assert.Equal(rig.Box.fullWidth, rig.View.contentTopText!.LineWidth);
    }

    /// <summary>The two text labels of the content.</summary>
    private sealed class UiLabels(DetailHost rig)
    {
        public SlotKiosk.Engine.UILabel Top { get; } = rig.View.contentTopText!;
        public SlotKiosk.Engine.UILabel Body { get; } = rig.View.contentBodyText!;
    }
}
