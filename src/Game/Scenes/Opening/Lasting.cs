using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>What the opening scene sets up once and every later scene relies on.</summary>
public static class Lasting
{
    /// <summary>In the order of their creation: the game-data hub loads what all the others read.</summary>
    public static IEnumerable<GameObject> Managers() => new Component[]
    {
        new SetupManager(),
        new FPSHelper(),
        new AudioManager(),
        new QuestHelper(),
        new AdsManager(),
        new AdManagerss(),
        new RemoteConfigSync(),
        new PushMessagingManager(),
        new ServicesBootstrap(),
        new LogHandler(),
    }.Select(manager => Node(manager.GetType().Name).With(manager));

    public static IEnumerable<GameObject> Overlays() =>
    [
        JadeShop.Build(),
        JadePop.Build(),
        LoadingOverlay.Build(),
        .. AdOverlays.Lasting(),
        QuitQuestionView.Build(),
        NoticeBoard.Build(),
    ];
}
