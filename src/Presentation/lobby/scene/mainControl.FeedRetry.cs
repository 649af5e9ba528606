namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// Feed boxes built without the feed ask the server again once the lobby runs: on a press on their sign and when
/// one of them comes to the front, one read at a time and not sooner than <see cref="FeedRetrySeconds"/> after the
/// last one ended. A read that brings posts fills both boxes where they stand.
/// </summary>
public sealed partial class mainControl
{
    public const float FeedRetrySeconds = 10f;

    /// <summary>The feed boxes stand without the feed and show their sign.</summary>
    private bool mFeedMissing;

    private bool mFeedReading;
    private float mLastFeedReadEnd = float.NegativeInfinity;
    private int mLastFrontBox = -1;

    /// <summary>A press on a feed box's no-connection sign.</summary>
    public void feedSignPressed() => AskFeedAgain();

    /// <summary>Each frame: a feed box that has just come to the front asks again.</summary>
    private void CheckFeedBoxInFront()
    {
        if (!boxesCreated || stopped || idx == mLastFrontBox)
            return;
        mLastFrontBox = idx;
        if (idx is VideoBoxId or NewsBoxId)
            AskFeedAgain();
    }

    private void AskFeedAgain()
    {
        if (!mFeedMissing || mFeedReading || stopped || IsOffline()
            || Time.RealTimeSinceStartup - mLastFeedReadEnd < FeedRetrySeconds)
            return;
        StartRoutine(ReadFeedAgain());
    }

    private IEnumerator ReadFeedAgain()
    {
        mFeedReading = true;
        ShowFeedNotice(NoConnectionSign.Asking);
        try
        {
            yield return jsonReader!.read();
        }
        finally
        {
            mFeedReading = false;
            mLastFeedReadEnd = Time.RealTimeSinceStartup;
        }
        // An unchanged answer is the one the boxes were built without.
        if (jsonReader.ErrorFlag || jsonReader.NoChangesFlag)
        {
            ShowFeedNotice(FeedNotice());
            yield break;
        }
        RefillFeedBoxes();
    }

    /// <summary>The line under the feed boxes' sign: nothing while the lobby cannot go online at all.</summary>
    private string FeedNotice() => IsOffline() ? "" : NoConnectionSign.NoticeOf(jsonReader!.Fault);

    private void ShowFeedNotice(string text)
    {
        foreach (int id in new[] { VideoBoxId, NewsBoxId })
        {
            if (IsAlive(boxList[id]))
                boxList[id]!.setNoConnectText(text);
        }
    }

    /// <summary>Both feed boxes get new groups from the feed; the old ones go at once, so nothing finds them by name.</summary>
    private void RefillFeedBoxes()
    {
        mFeedMissing = false;
        foreach (int id in new[] { VideoBoxId, NewsBoxId })
        {
            if (boxList[id] is not { } box || !IsAlive(box))
                continue;
            if (IsAlive(box.guiGroup))
            {
                GameObject old = box.guiGroup!;
                old.Name = GUIgroupScript.ObjectName + " (replaced)";
                old.SetActive(false);
                Destroy(old);
            }
            box.showNoConnectSym(false);
            FillBox(id, box, DynamicParam, []);
        }
    }
}
