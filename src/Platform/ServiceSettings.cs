namespace Vorlakia.Platform;

/// <summary>Where the outside services are found.</summary>
public sealed record ServiceSettings
{
    /// <summary>The host that runs matchmaking and rooms.</summary>
    public string DuelServer { get; init; } = "127.0.0.1";

    /// <summary>
    /// The file or http(s) address of the remote configuration. Null takes the one that ships in the content folder,
    /// and an empty text asks for none.
    /// </summary>
    public string? RemoteConfig { get; init; }

    /// <summary>An http(s) address, or the path of a page in the content folder.</summary>
    public string TermsUrl { get; init; } = "Pages/terms.html";

    /// <inheritdoc cref="TermsUrl"/>
    public string PrivacyUrl { get; init; } = "Pages/privacy.html";
}
