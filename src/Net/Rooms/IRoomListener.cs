namespace Vorlakia.Net;

/// <summary>What a <see cref="RoomClient"/> reports, always on the thread that polls it.</summary>
public interface IRoomListener
{
    void OnCustomAuthenticationResponse(PropertyTable answer);

    /// <summary>The login is through, and the lobby can be joined.</summary>
    void OnConnectedToMaster();

    void OnJoinedLobby();

    void OnJoinedRoom();

    void OnJoinRoomFailed(string reason);

    void OnRoomPropertiesChanged(PropertyTable changes);

    void OnRoomObjectCreated(string resource);

    /// <param name="sentAt">The synchronised time at which the call was made.</param>
    void OnCall(string name, double sentAt);

    /// <summary>The server closed the duel's scores; <paramref name="counted"/> when it was fought.</summary>
    void OnSettled(PropertyTable scores, bool counted);

    /// <summary>The connection failed or ended other than by <see cref="RoomClient.Disconnect"/>.</summary>
    void OnDisconnected(string reason);
}
