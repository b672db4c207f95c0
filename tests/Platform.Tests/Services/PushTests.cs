/*
 * Checks LocalPushMessaging, which takes JSON files in a folder named after the topic as messages.
 * The event handler only writes to a channel, from which the test awaits one message at a time.
 */
using System.Threading.Channels;

namespace Vorlakia.Platform.Tests;

public sealed class PushTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task AMessageIsDeliveredOnceAndAMalformedOneWaitsUntilItIsWhole()
    {
        var received = Channel.CreateUnbounded<PushMessage>();
        // The time limit turns a message that never comes into a failure instead of a hang.
        Task<PushMessage> Next() => received.Reader.ReadAsync().AsTask().WaitAsync(TimeSpan.FromSeconds(30));
        using var push = new LocalPushMessaging(folder.Root);
        push.MessageReceived += message => received.Writer.TryWrite(message);
        // Cut off in mid-string, this file must not hold up the whole one after it.
        folder.Write("news/1.json", """{"from": "sen""");
        folder.Write("news/2.json", """{"notification": {"title": "Hi"}, "data": {"b": "1", "a": "2"}}""");

        await push.SubscribeAsync("news");

        var first = await Next();
        Assert.Equal("Hi", first.Notification?.Title);
        // The keys keep the document's order; sorted, they would be "a", "b".
        Assert.Equal(["b", "a"], first.Data!.Keys);
        Assert.False(File.Exists(folder["news/2.json"]));

        folder.Write("news/1.json", """{"from": "sensei"}""");
        Assert.Equal("sensei", (await Next()).From);
    }

    [Fact]
    public async Task ATopicCannotNameAnotherFolder()
    {
        using var push = new LocalPushMessaging(folder["push"]);

        var refusal = await Assert.ThrowsAsync<PushException>(() => push.SubscribeAsync(".."));

        Assert.Equal(PushError.InvalidTopicName, refusal.Error);
    }
}
