using Vorlakia.Game.Core;
using Vorlakia.Game.Services;
using Vorlakia.Platform;

namespace Vorlakia.Game.Tests;

/// <summary>Keeps the names of the events that the game sends.</summary>
internal sealed class RecordingAnalytics : IAnalytics
{
    public List<string> Events { get; } = [];

    public bool CollectionEnabled { get; set; }

    public void LogEvent(string name, params (string Name, float Value)[] parameters) => Events.Add(name);

    /// <summary>A game that reports here, with its services ready.</summary>
    public GameDriver Start()
    {
        var game = GameDriver.On(Screens.Packs, new GameSetup { Services = local => local with { Analytics = this } });
        return game.WaitForOutside(() => ServicesBootstrap.servicesReady);
    }
}
