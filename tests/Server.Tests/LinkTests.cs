/*
 * Checks that a link whose server vanishes just after letting it in connects again and repeats its
 * message, without its owner hearing of it. Doorman is a bare LiteNetLib server that accepts
 * everyone and records what it hears. Its events are raised only while PollEvents runs, so each
 * wait has to poll the Doorman that is listening at the time.
 */
using System.Net;
using LiteNetLib;

namespace Vorlakia.Server.Tests;

public sealed class LinkTests
{
    [Fact]
    public void ALinkThatTheServerLosesAsItLetsItInAsksAgainAndSaysAgainWhatItSaid()
    {
        using var first = new Doorman();
        var link = new Link("127.0.0.1", first.Port, Transport.MatchmakingKey);
        try
        {
            Assert.IsType<LinkEvent.Connected>(Next(link, first));
            link.Send([1, 2, 3]);

            // The server forgets the link before it has said a word, and the next to listen there knows nothing of it.
            Network.Until(() => first.Heard.Count == 1, first.Manager.PollEvents);
            // The link gets no notice of the stop, and the port is free for the second server,
            // which has no record of the link.
            first.Forget();
            using var second = new Doorman(first.Port);
            // Also ends when the link reports something, so that the last assertion can name the
            // event.
            Network.Until(() => second.Heard.Count == 1 || link.TryReceive(out _), second.Manager.PollEvents);

            // Single also fails if the message was repeated more than once.
            Assert.Equal([1, 2, 3], second.Heard.Single());
            Assert.False(link.TryReceive(out var next), $"The owner was told of {next}");
        }
        finally
        {
            link.Close();
        }
    }

    private static LinkEvent Next(Link link, Doorman server)
    {
        LinkEvent? next = null;
        Network.Until(() => link.TryReceive(out next), server.Manager.PollEvents);
        return next!;
    }

    /// <summary>A server that lets everyone in and says nothing.</summary>
    private sealed class Doorman : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system choose a free port, which Port then reports; the second server is
        /// given that number.
        /// </summary>
        public Doorman(int port = 0)
        {
            var listener = new EventBasedNetListener();
            listener.ConnectionRequestEvent += request => request.Accept();
            listener.NetworkReceiveEvent += (_, data, _, _) => Heard.Add(data.GetRemainingBytes());
            Manager = new NetManager(listener);
            Assert.True(Manager.Start(IPAddress.Loopback, IPAddress.IPv6Loopback, port));
        }

        public NetManager Manager { get; }

        public List<byte[]> Heard { get; } = [];

        public int Port => Manager.LocalPort;

        /// <summary>Stops without a word to anyone.</summary>
        public void Forget() => Manager.Stop(sendDisconnectMessages: false);

        public void Dispose() => Manager.Stop();
    }
}
