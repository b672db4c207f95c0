using Vorlakia.Desktop;
using Vorlakia.Driver;
using Vorlakia.Game.Core;
using Vorlakia.Platform;

namespace Vorlakia.Workshop;

/// <summary>Sends the real game on an errand, kills it, starts it again and holds its save to account.</summary>
internal sealed class KillRound(Errand errand, VirtualDisplay display, Random dice) : IDisposable
{
    private const float ScreenSeconds = 3, ClickSeconds = 0.6f;

    /// <summary>The longest that a click takes to reach the save, on a busy machine.</summary>
    private const float PaymentSeconds = 0.4f;

    private static readonly Viewport Window = new(480, 270);

    private readonly string folder = Directory.CreateTempSubdirectory("vorlakia-").FullName;

    /// <summary>Returns when the kill came, as the save tells it.</summary>
    /// <exception cref="FaultException">Something was lost, doubled or damaged.</exception>
    public string Play()
    {
        using (var save = SqliteSaveFile.Open(folder))
            save.Commit(errand.Save);

        var wasSeenPaid = BuyAndKill();
        var killed = ReadSave();
        var outcome = Outcome.Of(killed);
        if (!errand.Outcomes.Contains(outcome) && (outcome != Outcome.Nothing || wasSeenPaid))
            throw new FaultException($"The killed game left {outcome}, which is not the purchase.");

        StartAgain();
        var restarted = ReadSave();
        if (Outcome.Of(restarted) != outcome || Holdings.OwedIn(restarted) != Holdings.None)
            throw new FaultException($"{outcome} became {Outcome.Of(restarted)}, owing {Holdings.OwedIn(restarted)}.");

        return outcome == Outcome.Nothing ? "before the payment"
            : Holdings.OwedIn(killed) != Holdings.None ? "during the reveal"
            : "after the delivery";
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static void Sleep(float seconds) => Thread.Sleep(TimeSpan.FromSeconds(seconds));

    /// <summary>Half the kills race the click that pays; the others are strewn over the reveal and its end.</summary>
    private bool BuyAndKill()
    {
        using var game = new GameProcess(folder, display);
        game.WaitForLog(GameWindow.FirstFrameLine);
        display.Place(Window);
        game.WaitForLog($"Scene loaded: {SceneNames.Home}");
        foreach (var (step, point) in errand.Clicks.Index())
        {
            Sleep(step < 2 ? ScreenSeconds : ClickSeconds);
            display.Run(VirtualDisplay.Click(point, Window));
        }

        if (dice.Next(2) == 0)
        {
            Sleep(PaymentSeconds * dice.NextSingle() * dice.NextSingle());
            return false;
        }

        // On a busy machine a click can come too early for its screen, and then nothing is bought.
        var isPaid = SpinWait.SpinUntil(
            () => Outcome.Of(ReadSave()) != Outcome.Nothing, TimeSpan.FromSeconds(ScreenSeconds));
        Sleep((errand.RevealSeconds + ClickSeconds) * dice.NextSingle());
        return isPaid;
    }

    private void StartAgain()
    {
        using var game = new GameProcess(folder, display);
        game.WaitUntil(() => game.Log.AsSpan().Count(GameWindow.FirstFrameLine) == 2, "the second start");
        game.AskToEnd();
        if (game.WaitForExit().ExitCode != 0 || game.Log.Contains("damaged") || game.Log.Contains(" Error "))
            throw new FaultException($"A start went wrong:\n{game.Log}");
    }

    private Dictionary<string, object> ReadSave() => GameProcess.ReadSave(folder);
}
