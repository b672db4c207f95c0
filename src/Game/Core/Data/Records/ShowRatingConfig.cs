namespace Vorlakia.Game.Core;

/// <summary>How far a player must have come before being asked to rate the game.</summary>
public sealed class ShowRatingConfig
{
    public int newBestNum;
    public int stageNum;
}
