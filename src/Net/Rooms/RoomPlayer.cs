namespace Vorlakia.Net;

/// <summary>A player as the room service knows them.</summary>
public sealed class RoomPlayer
{
    public string NickName { get; set; } = "";

    public PropertyTable Properties { get; init; } = [];

    public bool IsReady => Properties.Bool(DuelKeys.IsReady) == true;

    public bool IsTeam1 => Properties.Bool(DuelKeys.IsTeam1) == true;
}
