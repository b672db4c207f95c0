using System.Text.Json;

namespace Vorlakia.Desktop;

/// <summary>The settings that settings.json or the flags give. Null leaves a setting alone.</summary>
internal sealed record Settings(
    string? DuelServer = null, string? RemoteConfig = null, string? TermsUrl = null, string? PrivacyUrl = null)
{
    /// <summary>More than a settings file needs by far. A larger one is not read, let alone kept in memory.</summary>
    public const int MaxBytes = 64 * 1024;

    public const string FileName = "settings.json";

    private const string WhatItHolds =
        "It must be a JSON object that gives text for any of duelServer, remoteConfig, termsUrl and privacyUrl.";

    /// <exception cref="LaunchException">The file is not a settings file, in words that name it.</exception>
    public static Settings Read(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        // Only a file is read: a pipe or a device would keep the start waiting for ever.
        if (FileKind.NotAFile(path) is { } kind)
            throw new LaunchException($"{path} is {kind}. Settings must be in a file of that name, or none at all.");
        if (!File.Exists(path))
            return new Settings();

        try
        {
            return JsonSerializer.Deserialize(ReadBounded(path), SettingsJson.Default.Settings)
                ?? throw new JsonException();
        }
        catch (JsonException error)
        {
            throw new LaunchException(
                $"{path} is wrong at line {(error.LineNumber + 1) ?? 1}. {WhatItHolds}", error);
        }
    }

    private static string ReadBounded(string path)
    {
        try
        {
            // Not by its length, which a device or a pipe does not have.
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
            var text = new byte[MaxBytes + 1];
            var length = 0;
            for (int read; length < text.Length && (read = file.Read(text, length, text.Length - length)) > 0;)
                length += read;
            using var reader = new StreamReader(new MemoryStream(text, 0, length), true);
            return length <= MaxBytes
                ? reader.ReadToEnd()
                : throw new LaunchException(
                    $"{path} is larger than a settings file can be ({MaxBytes / 1024} KB). {WhatItHolds}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"{path} cannot be read: {error.Message}", error);
        }
    }

    public ServiceSettings Over(ServiceSettings lower) => lower with
    {
        DuelServer = DuelServer ?? lower.DuelServer,
        RemoteConfig = RemoteConfig ?? lower.RemoteConfig,
        TermsUrl = TermsUrl ?? lower.TermsUrl,
        PrivacyUrl = PrivacyUrl ?? lower.PrivacyUrl,
    };
}
