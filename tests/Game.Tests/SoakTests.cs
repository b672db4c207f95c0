using Vorlakia.Game.Core;

namespace Vorlakia.Game.Tests;

public sealed class SoakTests
{
    private const int RichPlayer = 2;

    private static readonly Dictionary<string, Action> Sabotages = new()
    {
        ["nothing accounts for"] = () => EconomyManager.GetInstance().GainJade(1),
        ["negative"] = () => SetupManager.data.packItems[PackItems.Core].Use(int.MaxValue),
        ["error was logged"] = () => Log.Error("Something broke"),
        ["text is missing"] = () => Stage.Canvas.Add(Scenes.Kit.Paragraph(Translator.TranslateText("no such key"), 600)),
        ["time is held"] = () => Time.Hold(SceneLoader.instance),
        ["no way home"] = () => Stage.Canvas.Add(new GameObject("Wall").With(new InputBlocker())).KeepAcrossScenes(),
    };

    public static TheoryData<string> Faults => [.. Sabotages.Keys];

    /// <summary>One seed for each kind of player.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(6)]
    [InlineData(11)]
    public void TheMonkeyFindsNoFault(int seed) => Play(seed, Soak.FullSeconds);

    [Fact]
    public void ASeedReplays() => Assert.Equal(Play(RichPlayer, 200), Play(RichPlayer, 200));

    [Theory]
    [MemberData(nameof(Faults))]
    public void AFaultIsFound(string fault)
    {
        var isDone = false;
        using var soak = new Soak(RichPlayer)
        {
            Meddle = () =>
            {
                if (!isDone && (isDone = SceneManager.ActiveName == SceneNames.Home))
                    Sabotages[fault]();
            },
        };

        Assert.Contains(fault, Assert.Throws<FaultException>(() => soak.Play(60)).Message);
    }

    private static uint Play(int seed, float seconds)
    {
        using var soak = new Soak(seed);
        soak.Play(seconds);
        return soak.Fingerprint;
    }
}
