using Vorlakia.Net;

namespace Vorlakia.Game.Duel;

/// <summary>One side of a duel.</summary>
public sealed class DuelPlayer(string name, int rating, float mu, float sigma, PropertyTable? hashTable)
{
    public readonly string name = name;
    public readonly float mu = mu;
    public readonly float sigma = sigma;

    /// <summary>The player's properties on the room service; the local side has none here.</summary>
    public readonly PropertyTable? hashTable = hashTable;

    public int rating = rating;
    public int score;

    public SkillRating Skill => new(mu, sigma);

    /// <summary>The opponent as they describe themselves; without a usable rating they count as a newcomer.</summary>
    public static DuelPlayer Of(RoomPlayer player)
    {
        var table = player.Properties;
        var claimed = new SkillRating(table.Float(DuelKeys.Mu) ?? float.NaN, table.Float(DuelKeys.Sigma) ?? float.NaN);
        var skill = claimed.IsValid ? claimed : SkillRating.Initial;
        return new(player.NickName, table.Int(DuelKeys.Rating) ?? skill.Displayed, skill.Mu, skill.Sigma, table);
    }
}
