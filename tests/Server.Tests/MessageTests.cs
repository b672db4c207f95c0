/*
 * Pins down the bytes of the messages and the text form of server addresses. The matchmaking
 * layouts are compared byte by byte, and decoders are fed cut and random input, for which they
 * must return null or a message but never throw.
 */
namespace Vorlakia.Server.Tests;

public sealed class MessageTests
{
    [Fact]
    public void MatchmakingMessagesHaveTheirFixedLayout()
    {
        // After the leading byte come 25 and 5 as little-endian doubles, then 258, which is 0x102,
        // as the four bytes 02 01 00 00.
        Assert.Equal(
            "C0" + "0000000000003940" + "0000000000001440" + "02010000",
            Convert.ToHexString(new SearchRequest(25, 5, 258).Encode()));

        // Each é takes two bytes in UTF-8, so the length is 200. That no longer fits in seven bits
        // and is written as C8 01.
        var name = new string('é', 100);
        byte[] answer = [0x4B, 0xC8, 0x01, .. System.Text.Encoding.UTF8.GetBytes(name), 0x01];
        Assert.Equal(answer, new RoomAnswer(name, true).Encode());
        Assert.Equal(new RoomAnswer("a", false), RoomAnswer.Decode([0x4B, 1, (byte)'a', 0xFE]));
        // Tries each shorter length, from no bytes at all to one byte too few.
        Assert.All(Enumerable.Range(0, answer.Length), length => Assert.Null(RoomAnswer.Decode(answer[..length])));
    }

    [Fact]
    public void PropertiesKeepTheirTypesAndACutMessageIsRefused()
    {
        // Three entries hold the same 3 as a whole number, a float and text, so a type lost on the
        // way makes the tables differ.
        var table = new PropertyTable { ["flag"] = true, ["whole"] = 3, ["number"] = 3f, ["text"] = "3" };
        var bytes = new RoomMessage.OpponentJoined("Ana", table).Encode();

        Assert.Equal(table, Assert.IsType<RoomMessage.OpponentJoined>(RoomMessage.Decode(bytes)).Properties);
        Assert.All(Enumerable.Range(0, bytes.Length), length => Assert.Null(RoomMessage.Decode(bytes[..length])));
    }

    [Fact]
    public void NoBytesMakeTheDecoderThrow()
    {
        // The fixed seed makes a failing round come back on the next run.
        var random = new Random(1);
        for (var round = 0; round < 5000; round++)
        {
            var bytes = new byte[random.Next(1, 40)];
            random.NextBytes(bytes);
            // Folds the first byte into 0 to 19, for instance 255 into 15. Left random, more than
            // nine in ten would lie above that.
            bytes[0] %= 20;
            Assert.Null(Record.Exception(() => RoomMessage.Decode(bytes)));
        }
    }

    /// <summary>
    /// A null means that the text is refused. A missing port becomes 1946, and a bare IPv6 address
    /// is given brackets.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.1", "127.0.0.1:1946")]
    [InlineData("dojo.example:4000", "dojo.example:4000")]
    [InlineData("::1", "[::1]:1946")]
    [InlineData("[::1]:4000", "[::1]:4000")]
    [InlineData("", null)]
    [InlineData("host:", null)]
    [InlineData("host:65535", null)]
    public void AddressesAreReadWithAnOptionalPort(string text, string? expected) =>
        Assert.Equal(expected, ServerAddress.TryParse(text, out var address) ? address.ToString() : null);
}
