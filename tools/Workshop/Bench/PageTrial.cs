using System.Net;
using System.Net.Sockets;
using Vorlakia.Game.Scenes;
using Vorlakia.Game.Services;

namespace Vorlakia.Workshop;

/// <summary>
/// Opens heavy pages over the consent frame, a megabyte's paragraph, a row of 19,000 cells, a table of 40 columns,
/// 19,000 short paragraphs and a letter under 200,000 accents, and compares the longest frame while each is set, and
/// while it is scrolled from its top to its end, with a usual frame of the game's own terms page.
/// </summary>
internal static class PageTrial
{
    private const int UsualFrames = 60, ScrollFrames = 120, Passes = 5, MostFrames = 3600;

    public static void Run(string dataFolder)
    {
        // A new player, so that the consent frame stays up with its page viewer.
        foreach (var file in Directory.GetFiles(dataFolder))
            File.Delete(file);

        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        using var stop = new CancellationTokenSource();
        var serving = HostilePagesCommand.ServeAsync(listener, stop.Token);

        using var rig = new Rig(dataFolder);
        rig.PlayUntil(() => Shown("Consent"));
        var helper = Stage.AllObjects.Select(node => node.Get<WebViewHelper>()).OfType<WebViewHelper>().Single();

        // Each heavy page is measured against the usual page just before it, so that the rest of the machine, which
        // is busier at some times than at others, weighs on both alike.
        var (worstSet, worstScroll) = (0.0, 0.0);
        foreach (var path in HostilePagesCommand.Heavy)
        {
            var (setting, scrolling, usual) = (new List<double>(), new List<double[]>(), new List<double>());
            for (var pass = 0; pass < Passes; pass++)
            {
                helper.ShowWebView(WebViewHelper.Terms);
                Settle(rig);
                var usualMs = Enumerable.Range(0, UsualFrames).Select(_ => rig.Frame().WholeMs).Median();
                usual.Add(usualMs);
                helper.ShowUrlFullScreen($"http://{listener.LocalEndpoint}{path}");
                setting.Add(Settle(rig) / usualMs);
                scrolling.Add([.. ScrollThrough(rig).Select(ms => ms / usualMs)]);
            }

            // A frame that the page holds up is held up in every pass; a frame that the machine held up, in one. So
            // the figure is the middle pass's longest frame while setting, and while scrolling the longest of the
            // middle passes' frames at each step.
            var set = setting.Median();
            var scroll = Enumerable.Range(0, ScrollFrames + 1)
                .Max(step => scrolling.Select(pass => pass[step]).Median());
            Figures.Explain($"page {path}: the longest frame while it is set {set:0.00}, while it is scrolled to its "
                + $"end {scroll:0.00} usual frames, of {usual.Median():0.0} ms");
            (worstSet, worstScroll) = (Math.Max(worstSet, set), Math.Max(worstScroll, scroll));
        }

        stop.Cancel();
        serving.Wait();
        Figures.Print("page_set_ratio", worstSet);
        Figures.Print("page_scroll_ratio", worstScroll);
    }

    /// <summary>Plays until the page stands in view, and gives its longest frame.</summary>
    private static double Settle(Rig rig)
    {
        var longest = 0.0;
        for (var frames = 0; Sheet() is not { IsSettled: true }; frames++)
        {
            if (frames > MostFrames)
                throw new TimeoutException("The page was never set.");
            longest = Math.Max(longest, rig.Frame().WholeMs);
        }

        return longest;
    }

    /// <summary>Scrolls from the top to the end in even steps, a step a frame, and gives each frame.</summary>
    private static List<double> ScrollThrough(Rig rig)
    {
        var view = Sheet()!.View;
        var frames = new List<double>();
        for (var step = 0; step <= ScrollFrames; step++)
        {
            view.Offset = view.Range * step / ScrollFrames;
            frames.Add(rig.Frame().WholeMs);
        }

        return frames;
    }

    private static PageSheet? Sheet() =>
        Stage.AllObjects.Where(node => !node.IsDestroyed).Select(node => node.Get<PageSheet>()).OfType<PageSheet>()
            .SingleOrDefault();

    private static bool Shown(string name) => Stage.AllObjects.Any(node => node.Name == name && node.IsActive);
}
