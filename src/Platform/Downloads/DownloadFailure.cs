namespace Vorlakia.Platform;

/// <summary>What kept a document from being read, so that a player can be told in plain words.</summary>
public enum DownloadFailure
{
    /// <summary>The file is there but cannot be read, or the read broke off.</summary>
    Unreadable,

    /// <summary>There is no such file.</summary>
    Missing,

    /// <summary>The address or the name is not one that can be opened.</summary>
    BadAddress,

    /// <summary>The name leads out of the folders that may be read.</summary>
    OutsideFolders,

    /// <summary>The file could not be written where it was to be kept.</summary>
    NotStored,

    TooLarge,

    TooSlow,

    /// <summary>No server answers to the address's name.</summary>
    NoSuchServer,

    /// <summary>The server could not be reached, or broke the connection.</summary>
    Unreachable,

    /// <summary>The secure connection to the server could not be made.</summary>
    Insecure,

    /// <summary>The server kept sending the request elsewhere.</summary>
    Redirected,

    /// <summary>The server answered with an error status.</summary>
    Refused,

    /// <summary>The server's answer is not one that can be read.</summary>
    BadAnswer,

    /// <summary>The document was read but holds nothing that can be shown.</summary>
    Empty,

    /// <summary>The document was read but is built in a way that is too large or too deep to show.</summary>
    TooComplex,

    /// <summary>The document was read but could not be laid out to be shown.</summary>
    NotLaidOut,
}
