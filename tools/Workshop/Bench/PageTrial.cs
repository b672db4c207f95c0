using System.Net;
using System.Net.Sockets;
using Vorlakia.Game.Services;
using Vorlakia.Platform;

namespace Vorlakia.Workshop;

/// <summary>
/// Opens a page of one paragraph of nearly a megabyte over the consent frame, and compares the longest frame while it
/// is set with a usual frame of that screen.
/// </summary>
internal static class PageTrial
{
    private const int UsualFrames = 120, MostFrames = 3600;

    public static void Run(string dataFolder)
    {
        // A new player, so that the consent frame stays up with its page viewer.
        foreach (var file in Directory.GetFiles(dataFolder))
            File.Delete(file);

        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        using var stop = new CancellationTokenSource();
        var serving = HostilePagesCommand.ServeAsync(listener, stop.Token);
        var settings = new ServiceSettings { TermsUrl = $"http://{listener.LocalEndpoint}/paragraph" };

        using var rig = new Rig(dataFolder, settings);
        rig.PlayUntil(() => Shown("Consent"));
        var usual = Enumerable.Range(0, UsualFrames).Select(_ => rig.Frame().WholeMs).ToList();

        Stage.AllObjects.Select(node => node.Get<WebViewHelper>()).OfType<WebViewHelper>().Single()
            .ShowWebView(WebViewHelper.Terms);
        var setting = new List<double>();
        var lastWord = HostilePagesCommand.Paragraph(HostilePagesCommand.ParagraphBytes).TrimEnd().Split(' ')[^1];
        while (!Stage.AllObjects.Any(node => node.Get<Label>() is { } label
            && label.Text.EndsWith(lastWord, StringComparison.Ordinal)))
        {
            if (setting.Count > MostFrames)
                throw new TimeoutException("The page was never set.");
            setting.Add(rig.Frame().WholeMs);
        }

        stop.Cancel();
        serving.Wait();
        Figures.Explain($"page: {setting.Count} frames to load and set, the longest {setting.Max():0.0} ms; "
            + $"a usual frame {usual.Median():0.0} ms");
        Figures.Print("page_frame_ratio", setting.Max() / usual.Median());
    }

    private static bool Shown(string name) => Stage.AllObjects.Any(node => node.Name == name && node.IsActive);
}
