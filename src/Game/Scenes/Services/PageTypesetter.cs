namespace Vorlakia.Game.Scenes;

/// <summary>
/// Sets a page's text in a column. Where its lines go is worked out on another thread, and then only the lines in view
/// are made, a few thousand letters a frame, so that no page holds up a frame, however long or wide it is.
/// </summary>
public static class PageTypesetter
{
    public const float TextWidth = 1160;

    /// <summary>Shows the page on the sheet, and then hides the busy indicator; or says why it cannot.</summary>
    public static IEnumerator<Wait> Typeset(WebPage page, PageSheet sheet, GameObject busy, Action<Exception> failed)
    {
        var laying = Task.Run(() => PageLayout.Of(page.Blocks, TextWidth, sheet.Closing), sheet.Closing);
        while (!laying.IsCompleted)
            yield return Wait.NextFrame;

        if (laying.IsCanceled)
            yield break;

        if (laying.Exception?.InnerException is { } error)
        {
            failed(error);
            yield break;
        }

        sheet.Show(laying.Result);
        busy.SetActive(false);
    }
}
