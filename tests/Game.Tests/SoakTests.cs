using Vorlakia.Game.Core;

namespace Vorlakia.Game.Tests;

/// <summary>That the soak test can fail, and replays. CI plays whole seeds through the Workshop.</summary>
public sealed class SoakTests
{
    private const int RichPlayer = 2;

    private static readonly Dictionary<string, Action> Sabotages = new()
    {
        ["nothing accounts for"] = () => EconomyManager.GetInstance().GainJade(1),
        ["negative"] = () => SetupManager.data.packItems[PackItems.Core].Use(int.MaxValue),
        ["error was logged"] = () => Log.Error("Something broke"),
        ["text is missing"] = () => Stage.Canvas.Add(Scenes.Kit.Paragraph(Translator.TranslateText("?"), 600)),
        ["time is held"] = () => Time.Hold(SceneLoader.instance),
        ["no way home"] = () => Stage.Canvas.Add(new GameObject("Wall").With(new InputBlocker())).KeepAcrossScenes(),
    };

    public static TheoryData<string> Faults => [.. Sabotages.Keys];

    [Fact]
    public void ASeedReplays() => Assert.Equal(Fingerprint(), Fingerprint());

    [Theory]
    [MemberData(nameof(Faults))]
    public void AFaultIsFound(string fault)
    {
        // Once after each start, as the monkey may restart the game before the fault has had time to show.
        GameObject? sabotaged = null;
        using var soak = new Soak(RichPlayer)
        {
            Meddle = () =>
            {
                if (sabotaged == Stage.Canvas || SceneManager.ActiveName != SceneNames.Home)
                    return;

                sabotaged = Stage.Canvas;
                Sabotages[fault]();
            },
        };

        Assert.Contains(fault, Assert.Throws<FaultException>(() => soak.Play(60)).Message);
    }

    private static uint Fingerprint()
    {
        using var soak = new Soak(RichPlayer);
        soak.Play(200);
        return soak.Fingerprint;
    }
}
