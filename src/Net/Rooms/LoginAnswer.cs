using System.Globalization;

namespace Vorlakia.Net;

/// <summary>What the server tells a player about themselves at login. It travels as a table of texts.</summary>
public sealed record LoginAnswer(string Name, SkillRating Skill)
{
    /// <summary>Null when the table holds no usable rating.</summary>
    public static LoginAnswer? From(PropertyTable table)
    {
        var skill = new SkillRating(Number(table, DuelKeys.Mu), Number(table, DuelKeys.Sigma));
        var name = Convert.ToString(table.GetValueOrDefault(DuelKeys.Name), CultureInfo.InvariantCulture);
        return skill.IsValid ? new LoginAnswer(name ?? "", skill) : null;
    }

    public PropertyTable ToTable() => new()
    {
        [DuelKeys.Name] = Name,
        [DuelKeys.Mu] = Skill.Mu.ToString(CultureInfo.InvariantCulture),
        [DuelKeys.Sigma] = Skill.Sigma.ToString(CultureInfo.InvariantCulture),
    };

    private static float Number(PropertyTable table, string key) =>
        float.TryParse(table.Text(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : float.NaN;
}
