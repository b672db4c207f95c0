using System.Security.Cryptography;

namespace Vorlakia.Server;

/// <summary>The rooms that can still be joined. Knowing a room's name is the ticket to it.</summary>
sealed class RoomDirectory
{
    const int NameLength = 32;
    const double JoinSeconds = 60;

    readonly Dictionary<string, Room> rooms = [];
    readonly Queue<(string Name, double Until)> expiries = new();

    public string Issue()
    {
        RemoveExpired();
        var name = RandomNumberGenerator.GetHexString(NameLength, lowercase: true);
        rooms[name] = new Room();
        expiries.Enqueue((name, ServerClock.Now + JoinSeconds));
        return name;
    }

    public Room? Find(string name)
    {
        RemoveExpired();
        return rooms.GetValueOrDefault(name);
    }

    void RemoveExpired()
    {
        while (expiries.TryPeek(out var oldest) && oldest.Until <= ServerClock.Now)
            rooms.Remove(expiries.Dequeue().Name);
    }
}
