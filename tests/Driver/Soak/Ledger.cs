namespace Vorlakia.Driver;

/// <summary>
/// Audits the player's holdings frame by frame. It notes what the player did, looks up what that is worth, and
/// demands that the balances and the rewards under way moved by just that.
/// </summary>
internal sealed partial class Ledger(GameDriver game, Tally tally)
{
    /// <summary>Game time that the longest reveal, a turn of the wheel, stays well within.</summary>
    private const float LongestReveal = 12;

    private Holdings held = Holdings.Now;
    private Holdings owed = Holdings.OwedIn(game.Save.Values);
    private float owedSeconds;
    private long unsavedSouls;

    public void Audit()
    {
        var (nowHeld, nowOwed) = (Holdings.Now, Holdings.OwedIn(game.Save.Values));
        if (nowHeld.IsNegative || nowOwed.IsNegative)
            throw new FaultException($"A balance is negative: {nowHeld}, with {nowOwed} to come.");

        var due = Due().ToList();
        if (due.Count > 0 || nowHeld != held || nowOwed != owed)
            Book(due, nowHeld, nowOwed);

        owedSeconds = nowOwed == owed && owed != Holdings.None ? owedSeconds + Time.Delta : 0;
        if (owedSeconds > LongestReveal)
            throw new FaultException($"A reward was never paid: {owed}.");

        (held, owed) = (nowHeld, nowOwed);
        CheckBoxWasPaid();
        CheckSaved();
        FollowDuel();
    }

    /// <summary>Checks the game that has been started again against this ledger of the one before.</summary>
    public void AuditRestart(bool wasKilled)
    {
        var expected = (held - new Holdings(Souls: wasKilled ? unsavedSouls : 0) + owed).Capped;
        if (Holdings.Now != expected || Holdings.OwedIn(game.Save.Values) != Holdings.None)
            throw new FaultException($"After a restart the player has {Holdings.Now} and not {expected}.");
    }

    // Only what the kills of a fight that is still going have earned may be missing from the save.
    private void CheckSaved()
    {
        var unsaved = held - Holdings.SavedIn(game.Save.Values);
        unsavedSouls = unsaved.Souls;
        if (unsaved with { Souls = 0 } != Holdings.None || unsavedSouls > soulsCounted + duelSoulsPaid)
            throw new FaultException($"The save lacks {unsaved}.");
    }

    /// <param name="due">For each thing that the player did, the deals of which one must have been made.</param>
    private void Book(List<Deal[]> due, Holdings nowHeld, Holdings nowOwed)
    {
        // A long frame can hold both clicks of a double click.
        Deal?[] offers = [null, .. Offers()];
        var accounts = due.Append<Deal?[]>(offers).Append(offers).Aggregate(
            (IEnumerable<Deal[]>)[[]],
            (heads, choices) =>
                heads.SelectMany(head => choices.Select(deal => deal is null ? head : [.. head, deal])));

        var before = held + owed - nowOwed;
        var account = accounts
            .Where(deals => deals.Count(deal => deal.Kind == Deal.LootBox) <= (isBoxPaid ? 0 : 1))
            .FirstOrDefault(deals => deals.Aggregate(before, (sum, deal) => sum + deal.Change).Capped == nowHeld)
            ?? throw new FaultException(
                $"The holdings moved by {nowHeld - before}, which nothing accounts for. " +
                $"Due: {string.Join("; ", due.Select(choices => $"{choices[0].Kind}, as {choices[0].Change}"))}.");

        duelSoulsPaid += account.Where(deal => deal.Kind == DuelKills).Sum(deal => deal.Change.Souls);
        isBoxPaid |= account.Any(deal => deal.Kind == Deal.LootBox);
        foreach (var deal in account)
            tally.Count("Deals", deal.Kind);
    }
}
