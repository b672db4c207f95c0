namespace Vorlakia.Game.Duel;

/// <summary>A period's table of rewards, with the player's own row of it marked.</summary>
public sealed class RewardsListPopup : PopUp
{
    /// <summary>The last percentage from the top that each row of the table takes in.</summary>
    public static readonly IReadOnlyList<int> DailyBrackets = [1, 5, 10, 20, 50, 80];

    /// <inheritdoc cref="DailyBrackets"/>
    public static readonly IReadOnlyList<int> WeeklyBrackets = [1, 5, 15, 30, 50, 80];

    /// <summary>The rows, best first.</summary>
    public required GameObject[] itemsList;

    public required Label yourPercantageText;

    /// <summary>The marked row, or -1.</summary>
    public int index { get; private set; } = -1;

    public int percentage { get; private set; } = 100;

    public override void Open()
    {
        base.Open();
        Array.ForEach(itemsList, Wobble.Reset);
    }

    public void SetPercentage(int totalNumber, int ranking, bool playedDuelThisWeek, bool isNormal)
    {
        if (!isNormal && !playedDuelThisWeek)
        {
            yourPercantageText.Text = Translator.TranslateText("youHaventPlayedDuel");
            return;
        }

        if (totalNumber <= 0 || ranking <= 0)
            return;

        percentage = (int)MathF.Min(100, ((float)ranking / totalNumber * 100) + 0.5f);
        var row = (isNormal ? DailyBrackets : WeeklyBrackets).Count(last => last < percentage);
        if (row < itemsList.Length)
            index = row;
        yourPercantageText.Text = Translator.TranslateText("youAreAtTopPercentage") + percentage;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (isOpen && index >= 0)
            Wobble.Apply(itemsList[index]);
    }
}
