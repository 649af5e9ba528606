using System.Text;

namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// The detail view's content: headline, date, the text flowing beside the picture and on below it, the picture
/// loaded from the web, the link button and the content height. Positions run downwards from 0 at the content's top.
/// </summary>
public sealed class detailContentBox : Behaviour
{
    public const float TextTop = -55f;
    public const float TextModeTop = -79f;
    public const string NoLink = "noLink";
    public const string DefaultLinkText = "Webseite anzeigen...";
    public const int DefaultLinkSize = 334;
    public const float LoaderDegreesPerSecond = -120f;

    public UISprite? bg;
    public UILabel? headline;
    public UILabel? topText;
    public UILabel? bodyText;
    public UILabel? dateText;
    public UITexture? pic;
    public UISprite? picNull;
    public UISprite? loader;
    public GameObject? linkBox;
    public UILabel? topTextTester;
    public UILabel? topWordTester;
    public int topWidth;
    public int fullWidth;
    public bool textMode;

    private Material? mPicMaterial;
    private Texture2D? mPicture;
    private WebRequest? mRequest;

    protected override void OnCreate()
    {
        if (IsAlive(pic) && pic!.Material is Material current)
        {
            mPicMaterial = new Material(current) { Name = "detailPicture" };
            pic.Material = mPicMaterial;
        }
    }

    protected override void OnStart()
    {
        if (IsAlive(pic))
            pic!.GameObject.SetActive(false);
    }

    protected override void OnDestroying()
    {
        mRequest?.Dispose();
        if (mPicture != null)
            Destroy(mPicture);
        if (mPicMaterial != null)
            Destroy(mPicMaterial);
    }

    public void setHeadText(string tx)
    {
        if (IsAlive(headline))
            headline!.Text = tx;
    }

    public void setTopWidth(float wd) => topWidth = (int)Math.Round(wd, MidpointRounding.ToEven);

    public void setFullWidth(float wd) => fullWidth = (int)Math.Round(wd, MidpointRounding.ToEven);

    /// <summary>
    /// Lays the text out: across the full width in text mode; otherwise word by word into the column beside the
    /// picture until that column is as tall as the picture, and the rest below the picture.
    /// </summary>
    public void setText(string tx)
    {
        if (!IsAlive(topText) || !IsAlive(bodyText) || !IsAlive(topTextTester) || !IsAlive(topWordTester))
            return;
        topText!.Text = "";
        bodyText!.Text = "";
        ClearTesters();
        if (textMode)
        {
            topText.Transform.LocalPosition = topText.Transform.LocalPosition with { Y = TextModeTop };
            topText.LineWidth = fullWidth;
            topText.Text = tx;
            return;
        }
        topText.LineWidth = topWidth;
        topText.Transform.LocalPosition = topText.Transform.LocalPosition with { Y = TextTop };
        float p = PicHeight;
        float t = 0;
        var body = new StringBuilder();
        foreach (string word in tx.Split(' '))
        {
            t = topText.PrintedSize.Y;
            if (t >= p)
            {
                body.Append(word).Append(' ');
                continue;
            }
            topWordTester!.Text = word + " ";
            topTextTester!.Text += word + " ";
            int l = (int)topTextTester.PrintedSize.X;
            int w = (int)topWordTester.PrintedSize.X;
            if (l < topWidth - w - 10)
            {
                topText.Text += word + " ";
                RestartTesterAfterBreak(word);
            }
            else if (l <= topWidth)
            {
                topText.Text += word + "\n";
                ClearTesters();
            }
            else
            {
                // The word would stick out of the column: it opens the next line instead of closing this one
                // (a word wider than the column has a line of its own).
                string line = topText.Text.TrimEnd(' ');
                ClearTesters();
                if (line.Length == 0 || line.EndsWith('\n'))
                {
                    topText.Text = line + word + "\n";
                }
                else
                {
                    topText.Text = line + "\n" + word + " ";
                    topTextTester.Text = word + " ";
                    RestartTesterAfterBreak(word);
                }
            }
        }
        bodyText.Text = body.ToString();
        bodyText.Transform.LocalPosition = bodyText.Transform.LocalPosition with { Y = TextTop - t };
        ClearTesters();
    }

    public void setDate(string tx)
    {
        if (IsAlive(dateText))
            dateText!.Text = tx == "01.01.0001" ? "" : tx;
    }

    /// <summary>"noLink" (or no address at all) hides the button; "text@size@address" labels and sizes it.</summary>
    public void setLink(string tx)
    {
        detailLinkScript? link = IsAlive(linkBox) ? linkBox!.GetComponent<detailLinkScript>() : null;
        if (!IsAlive(link))
            return;
        if (tx == NoLink || string.IsNullOrWhiteSpace(tx))
        {
            link!.hide();
            return;
        }
        (string text, int size, string target) = LinkParts(tx);
        link!.setTarget(target);
        link.setText(text);
        link.setSize(size);
        link.show();
    }

    /// <summary>
    /// Label, width and address of a link text. Only "label@width@address" with a decimal width is a labelled
    /// link; a label whose width is no number keeps the standard width, and any other text (a mail address) is
    /// a plain address.
    /// </summary>
    private static (string Text, int Size, string Target) LinkParts(string tx)
    {
        string[] parts = tx.Split('@', 3);
        if (parts.Length < 3)
            return (DefaultLinkText, DefaultLinkSize, tx);
        int size = int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int given) ? given : DefaultLinkSize;
        return (parts[0], size, parts[2]);
    }

    public void showLoader()
    {
        SetActive(picNull, true);
        SetActive(loader, true);
        SetActive(pic, false);
    }

    public void hideLoader(bool showPicFlag)
    {
        SetActive(picNull, false);
        SetActive(loader, false);
        SetActive(pic, showPicFlag);
    }

    /// <summary>Downloads the picture (http or https only) while the placeholder and the turning loader show.</summary>
    public IEnumerator setPic(string pc)
    {
        showLoader();
        mRequest?.Dispose();
        mRequest = null;
        string url = (pc ?? "").Trim();
        if (!IsWebAddress(url))
        {
            EngineLog.Warning("err Unsupported picture address: " + url);
            yield break;
        }
        WebRequest request = WebService.Current.Get(url);
        mRequest = request;
        while (!request.IsDone)
            yield return null;
        mRequest = null;
        using (request)
        {
            Texture2D? picture = request.Error == null ? request.Texture : null;
            if (picture == null)
            {
                EngineLog.Warning("err " + (request.Error ?? "No picture in the answer from " + url));
                yield break;
            }
            picture.Name = "detailPicture";
            picture.Apply(false, makeNoLongerReadable: true);
            if (mPicture != null)
                Destroy(mPicture);
            mPicture = picture;
            if (mPicMaterial != null)
                mPicMaterial.MainTexture = picture;
            // The widget drew nothing while its material had no picture: its quads are laid out anew.
            pic?.MarkAsChanged();
            hideLoader(true);
        }
    }

    /// <summary>Stops a picture download that is still running; its answer is dropped.</summary>
    public void cancelPic()
    {
        mRequest?.Dispose();
        mRequest = null;
    }

    public IEnumerator resetPic()
    {
        SetActive(pic, false);
        yield return new WaitSeconds(0.1f);
        SetActive(pic, true);
    }

    /// <summary>Places the link under the text or beside the picture and sets the content height (the background's height).</summary>
    public void resizeBG()
    {
        if (!IsAlive(topText) || !IsAlive(bodyText) || !IsAlive(bg))
            return;
        int t = (int)topText!.PrintedSize.Y;
        float p = PicHeight;
        float topY = topText.Transform.LocalPosition.Y;
        float linkY, height;
        if (textMode)
        {
            linkY = topY - t - 24;
            height = t + 191;
        }
        else if (bodyText!.Text.Length > 0)
        {
            int b = (int)bodyText.PrintedSize.Y;
            linkY = -103 - t - b;
            height = t + b + 191;
        }
        else if (t >= p - 88)
        {
            linkY = topY - t - 24;
            height = p + 167;
        }
        else
        {
            linkY = 9 - p;
            height = p + 79;
        }
        if (IsAlive(linkBox))
            linkBox!.Transform.LocalPosition = linkBox.Transform.LocalPosition with { Y = linkY };
        bg!.Height = height;
    }

    protected override void OnFrame()
    {
        if (IsAlive(loader) && loader!.GameObject.ActiveInHierarchy)
            loader.Transform.LocalEulerAngles += new Vector3(0, 0, LoaderDegreesPerSecond * Time.DeltaTime);
    }

    private float PicHeight => IsAlive(picNull) ? picNull!.Height : 0;

    private void ClearTesters()
    {
        topTextTester!.Text = "";
        topWordTester!.Text = "";
    }

    /// <summary>A word that carries a line break of its own starts a new line: measure from there on.</summary>
    private void RestartTesterAfterBreak(string word)
    {
        int br = word.LastIndexOf('\n');
        if (br < 0)
            return;
        topTextTester!.Text = word[(br + 1)..] + " ";
    }

    private static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out Uri? uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    private static void SetActive(Component? widget, bool on)
    {
        if (IsAlive(widget) && widget!.GameObject.ActiveSelf != on)
            widget.GameObject.SetActive(on);
    }
}
