/*
 * Drives the client's receiving side: Poll drains the link, decodes each message and lets Handle
 * update the room state and tell the listener. State is set before the matching callback, so the
 * listener sees the new values. Callbacks run inside Poll and may disconnect or pause the queue,
 * which is why conditions are checked again after them. A closed link or an unusable message ends
 * in Fail.
 */
namespace Vorlakia.Net;

// What arrives from the server.
public sealed partial class RoomClient
{
    // A call on its way here a second after it was made has had time for the way and a resend or two.
    private const double LatestCallSeconds = 2;

    /// <summary>Hands what has arrived to the listener. Call it every frame.</summary>
    public void Poll()
    {
        // NextQuery comes last because it also schedules the following query; asked earlier, it
        // would use up a turn without anything being sent.
        if (IsConnected && IsMessageQueueRunning && clock.NextQuery() is { } query)
            Send(query);

        // Both conditions are tested for each message, since handling the last one may have
        // cleared the link or stopped the queue. What is left then waits in the link.
        while (IsMessageQueueRunning && link is not null && link.TryReceive(out var next))
        {
            if (next is LinkEvent.Disconnected closed)
                Fail(closed.Reason);
            else if (next is LinkEvent.Connected)
                Send(new RoomMessage.Hello());
            else if (next is LinkEvent.Received received)
                Handle(RoomMessage.Decode(received.Data));
        }
    }

    private void Handle(RoomMessage? message)
    {
        switch (message)
        {
            case RoomMessage.Challenge challenge:
                // This rough time serves until the answers to clock queries refine it, which start
                // only after the welcome.
                clock.Set(challenge.ServerTime);
                Send(answerChallenge!(challenge.Nonce));
                break;
            case RoomMessage.Welcome welcome:
                IsConnected = true;
                listener.OnCustomAuthenticationResponse(welcome.Answer);
                // The listener may have called Disconnect in the callback above, and must not then
                // be told that it can join the lobby.
                if (IsConnected)
                    listener.OnConnectedToMaster();
                break;
            case RoomMessage.Lobby:
                InLobby = true;
                listener.OnJoinedLobby();
                break;
            case RoomMessage.RoomJoined joined:
                (InLobby, InRoom, IsMasterClient, IsDeserted) = (false, true, joined.IsMaster, false);
                listener.OnJoinedRoom();
                break;
            case RoomMessage.JoinFailed failed:
                listener.OnJoinRoomFailed(failed.Reason);
                break;
            case RoomMessage.OpponentJoined opponent:
                Opponent = new RoomPlayer { NickName = opponent.NickName, Properties = opponent.Properties };
                break;
            // The player who stays takes over as master, whoever held the role before.
            case RoomMessage.OpponentLeft:
                (Opponent, IsMasterClient, IsDeserted) = (null, true, true);
                break;
            case RoomMessage.PlayerProperties properties:
                // Changes that arrive while there is no opponent are dropped.
                Opponent?.Properties.Merge(properties.Changes);
                break;
            case RoomMessage.RoomProperties properties:
                listener.OnRoomPropertiesChanged(properties.Changes);
                break;
            // With Time at 100, a call stamped 103 is reported as 100, and one stamped 95 as 98.
            case RoomMessage.Call call:
                // Whoever made the call, it cannot have been made later than now, nor long before.
                listener.OnCall(call.Name, Math.Clamp(call.SentAt, Time - LatestCallSeconds, Time));
                break;
            case RoomMessage.Settled settled:
                listener.OnSettled(settled.Scores, settled.Counted);
                break;
            case RoomMessage.HandOverMaster:
                IsMasterClient = true;
                break;
            case RoomMessage.RoomObject roomObject:
                listener.OnRoomObjectCreated(roomObject.Resource);
                break;
            case RoomMessage.Clock answer:
                clock.Take(answer);
                break;
            // Reached by null, which Decode gives for bytes it can't read, and by kinds that a
            // client doesn't expect, such as Login.
            default:
                Fail(CloseReason.Malformed);
                break;
        }
    }

    private void Fail(string reason)
    {
        // Disconnecting first clears the state and link, so a listener that connects again from
        // its callback doesn't have the new connection torn down here.
        Disconnect();
        listener.OnDisconnected(reason);
    }
}
