namespace Vorlakia.Game.Duel;

/// <summary>Opens the search on the home screen when the last opponent never came to the duel.</summary>
public sealed class SearchAgain : Component
{
    public required PopUp search;

    protected override void OnStart()
    {
        var matchmaking = MatchmakingManager.instance;
        if (!matchmaking.searchesAgain)
            return;

        matchmaking.searchesAgain = false;
        search.Open();
    }
}
