using System.Net;
using LiteNetLib;

namespace Vorlakia.Server.Tests;

public sealed class LinkTests
{
    [Fact]
    public void ALinkThatTheServerLosesAsItLetsItInAsksAgain()
    {
        using var first = new Doorman();
        var link = new Link("127.0.0.1", first.Port, Transport.MatchmakingKey);
        try
        {
            Assert.IsType<LinkEvent.Connected>(Next(link, first));

            // The server forgets the link before it has said a word, and the next to listen there knows nothing of it.
            first.Forget();
            using var second = new Doorman(first.Port);
            Assert.IsType<LinkEvent.Connected>(Next(link, second));
            Assert.Equal(1, second.Manager.ConnectedPeersCount);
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
        public Doorman(int port = 0)
        {
            var listener = new EventBasedNetListener();
            listener.ConnectionRequestEvent += request => request.Accept();
            Manager = new NetManager(listener);
            Assert.True(Manager.Start(IPAddress.Loopback, IPAddress.IPv6Loopback, port));
        }

        public NetManager Manager { get; }

        public int Port => Manager.LocalPort;

        /// <summary>Stops without a word to anyone.</summary>
        public void Forget() => Manager.Stop(sendDisconnectMessages: false);

        public void Dispose() => Manager.Stop();
    }
}
