/*
 * Issues rooms under random names and finds them again for 60 seconds. Expired names are cleared
 * on each call, without a timer; dropping one leaves the Room itself untouched for those who hold
 * it.
 */
using System.Security.Cryptography;

namespace Vorlakia.Server;

/// <summary>The rooms that can still be joined. Knowing a room's name is the ticket to it.</summary>
internal sealed class RoomDirectory
{
    private const int NameLength = 32;
    private const double JoinSeconds = 60;

    private readonly Dictionary<string, Room> rooms = [];
    private readonly Queue<(string Name, double Until)> expiries = new();

    public (string Name, Room Room) Issue()
    {
        RemoveExpired();
        var name = RandomNumberGenerator.GetHexString(NameLength, lowercase: true);
        var room = rooms[name] = new Room();
        expiries.Enqueue((name, ServerClock.Now + JoinSeconds));
        return (name, room);
    }

    public Room? Find(string name)
    {
        RemoveExpired();
        return rooms.GetValueOrDefault(name);
    }

    private void RemoveExpired()
    {
        // Each entry gets the same lifetime, so the oldest expires first and the loop can stop at
        // the first live one.
        while (expiries.TryPeek(out var oldest) && oldest.Until <= ServerClock.Now)
            rooms.Remove(expiries.Dequeue().Name);
    }
}
