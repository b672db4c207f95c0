using System.Security.Cryptography;

namespace Vorlakia.Net;

/// <summary>
/// A player's ECDSA P-256 key. The user id is the fingerprint of its public half, so a player proves an id by signing
/// a challenge and the server needs no accounts.
/// </summary>
public sealed class PlayerIdentity : IDisposable
{
    private const int FingerprintBytes = 16;

    private readonly ECDsa key;

    private PlayerIdentity(ECDsa key)
    {
        this.key = key;
        PublicKey = key.ExportSubjectPublicKeyInfo();
        UserId = Fingerprint(PublicKey);
    }

    public byte[] PublicKey { get; }

    public string UserId { get; }

    public static PlayerIdentity Create() => new(ECDsa.Create(ECCurve.NamedCurves.nistP256));

    /// <summary>Reads what <see cref="Export"/> wrote; null when the text is not such a key.</summary>
    public static PlayerIdentity? Import(string pem)
    {
        var key = ECDsa.Create();
        try
        {
            key.ImportFromPem(pem);
            // Throws for a key that lacks its private half.
            key.ExportParameters(includePrivateParameters: true);
            return new PlayerIdentity(key);
        }
        catch (Exception error) when (error is ArgumentException or CryptographicException)
        {
            key.Dispose();
            return null;
        }
    }

    /// <summary>Whether the key is the one behind the user id, and made this signature of the challenge.</summary>
    public static bool Verify(string userId, byte[] publicKey, byte[] challenge, byte[] signature)
    {
        if (Fingerprint(publicKey) != userId)
            return false;

        try
        {
            using var key = ECDsa.Create();
            key.ImportSubjectPublicKeyInfo(publicKey, out _);
            return key.VerifyData(Statement(challenge), signature, HashAlgorithmName.SHA256);
        }
        catch (Exception error) when (error is CryptographicException or PlatformNotSupportedException)
        {
            return false;
        }
    }

    /// <summary>The private key as PEM text, to be kept where only its owner can read it.</summary>
    public string Export() => key.ExportPkcs8PrivateKeyPem();

    public byte[] Sign(byte[] challenge) => key.SignData(Statement(challenge), HashAlgorithmName.SHA256);

    public void Dispose() => key.Dispose();

    // The prefix keeps a server from having the key sign text of its own choosing.
    private static byte[] Statement(byte[] challenge) => [.. "Vorlakia login\n"u8, .. challenge];

    private static string Fingerprint(byte[] publicKey) =>
        Convert.ToHexStringLower(SHA256.HashData(publicKey), 0, FingerprintBytes);
}
