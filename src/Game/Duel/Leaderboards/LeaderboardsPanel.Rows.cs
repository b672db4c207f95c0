/*
 * Turns the service's JSON into visible rows. RequestBoard passes OnLoadComplete as its callback,
 * which parses, fills and sizes the grid, then shows it in place of the loading object. It also
 * sets playerItem, the row that OnUpdate keeps wobbling.
 */
using System.Text.Json;

namespace Vorlakia.Game.Duel;

// Filling the rows from the score service's answer.
public sealed partial class LeaderboardsPanel
{
    public const int RowCount = 99;
    public const int RowsPerLine = 3;
    public const float LineHeight = 268;

    public void OnLoadComplete(string data)
    {
        if (Read(data) is not { } entries)
            return;

        // Entries without an id are skipped, or they would match a null socialId.
        var own = Array.FindIndex(entries, entry => entry.playerId is { } id && id == SetupManager.socialId);
        // Counts back from the player's rank: at index 4 with ranking 57, the first row is 53rd.
        // Without the player, places start at 1.
        var firstRank = own < 0 ? 1 : entries[own].ranking - own;
        // Runs over all the rows, so those left from a longer answer are hidden.
        for (var i = 0; i < RowCount; i++)
        {
            leaderboardItems[i].SetActive(i < entries.Length);
            if (i < entries.Length)
                Fill(leaderboardItems[i], entries[i], firstRank + i, isOwn: i == own);
        }

        // Rounds up: 7 entries need 3 lines.
        var lines = (entries.Length + RowsPerLine - 1) / RowsPerLine;
        gridObject.Size = gridObject.Size with { Y = lines * LineHeight };
        playerItem = own < 0 ? null : leaderboardItems[own].Object;
        if (own >= 0)
            ShowOwnPlace(entries[own], own);
        gridObject.SetActive(true);
        loadingObject.SetActive(false);
    }

    private static LeaderboardData[]? Read(string data)
    {
        try
        {
            // OfType drops null entries from the array.
            return JsonSerializer.Deserialize(data, DocumentJson.Default.LeaderboardDataArray)
                ?.OfType<LeaderboardData>().Take(RowCount).ToArray();
        }
        catch (JsonException error)
        {
            Log.Warning($"The leaderboard could not be read: {error.Message}");
            return null;
        }
    }

    private static void Fill(LeaderboardItem row, LeaderboardData entry, int place, bool isOwn)
    {
        row.Initialize(
            entry.playerName ?? "", ToolManager.SetNumberFormat(entry.dailyHighScore), CurrencyTools.Ordinal(place));
        row.multiplier.Text = entry.multiplier ?? "";
        row.duelRanking.Text = ToolManager.SetNumberFormat(entry.rating);
        row.dressString = entry.itemsList ?? "";
        row.ownMark?.SetActive(isOwn);
        // The row may have been the player's on the last board and stopped in mid-tilt.
        Wobble.Reset(row.Object);
    }

    private void ShowOwnPlace(LeaderboardData entry, int row)
    {
        gridObject.Position = new Vector2(0, yRef + (((row / RowsPerLine) - 1) * LineHeight));
        if (isOverall)
            return;

        var hasPlayed = isNormal || entry.playedDuelThisWeek == 1;
        PeriodRewards.SetPercentage(entry.totalCount, entry.ranking, hasPlayed, isNormal);
    }
}
