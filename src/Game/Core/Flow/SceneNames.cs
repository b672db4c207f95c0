namespace Vorlakia.Game.Core;

/// <summary>The names of the scenes, for the rules that depend on where they run.</summary>
public static class SceneNames
{
    public const string Opening = "OpeningScene";
    public const string Home = "MainMenuNew";
    public const string Items = "ItemsMenu";
    public const string Survival = "Survival";
    public const string Duel = "Duel";
    public const string Packs = "Packs";
    public const string Leaderboards = "Leaderboards";
    public const string PreRun = "PreRun";
}
