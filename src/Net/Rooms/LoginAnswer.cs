using System.Globalization;

namespace Vorlakia.Net;

/// <summary>What the server tells a player about themselves at login. It travels as a table of texts.</summary>
public sealed record LoginAnswer(string Name, SkillRating Skill)
{
    // One letter for each outcome, as the table's texts are short.
    private const string OutcomeLetters = "LDW";

    // Enough for the streaks, and within what a table's text may hold.
    private const int MaxWalkOuts = 32;

    /// <summary>
    /// How the duels that the player walked out of ended, oldest first: their ratings are in <see cref="Skill"/>
    /// already, and the game had no word of them.
    /// </summary>
    public IReadOnlyList<DuelOutcome> WalkOuts { get; init; } = [];

    /// <summary>Null when the table holds no usable rating.</summary>
    public static LoginAnswer? From(PropertyTable table)
    {
        var skill = new SkillRating(Number(table, DuelKeys.Mu), Number(table, DuelKeys.Sigma));
        var name = Convert.ToString(table.GetValueOrDefault(DuelKeys.Name), CultureInfo.InvariantCulture);
        var walkOuts = (table.Text(DuelKeys.WalkOuts) ?? "")
            .Where(OutcomeLetters.Contains)
            .Select(letter => (DuelOutcome)(OutcomeLetters.IndexOf(letter) - 1))
            .ToArray();
        return skill.IsValid ? new LoginAnswer(name ?? "", skill) { WalkOuts = walkOuts } : null;
    }

    public PropertyTable ToTable()
    {
        var table = new PropertyTable
        {
            [DuelKeys.Name] = Name,
            [DuelKeys.Mu] = Skill.Mu.ToString(CultureInfo.InvariantCulture),
            [DuelKeys.Sigma] = Skill.Sigma.ToString(CultureInfo.InvariantCulture),
        };
        if (WalkOuts.Count > 0)
        {
            table[DuelKeys.WalkOuts] = string.Concat(
                WalkOuts.TakeLast(MaxWalkOuts).Select(outcome => OutcomeLetters[(int)outcome + 1]));
        }

        return table;
    }

    private static float Number(PropertyTable table, string key) =>
        float.TryParse(table.Text(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : float.NaN;
}
