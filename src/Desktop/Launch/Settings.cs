using System.Text.Json;

namespace Vorlakia.Desktop;

/// <summary>The settings that settings.json or the flags give. Null leaves a setting alone.</summary>
internal sealed record Settings(
    string? DuelServer = null, string? RemoteConfig = null, string? TermsUrl = null, string? PrivacyUrl = null)
{
    public static Settings Read(string dataFolder)
    {
        var path = Path.Combine(dataFolder, "settings.json");
        if (!File.Exists(path))
            return new Settings();

        try
        {
            return JsonSerializer.Deserialize(File.ReadAllText(path), SettingsJson.Default.Settings)
                ?? throw new JsonException();
        }
        catch (JsonException error)
        {
            throw new LaunchException(
                $"{path} is wrong at line {(error.LineNumber + 1) ?? 1}. It must be a JSON object that gives text for "
                + "any of duelServer, remoteConfig, termsUrl and privacyUrl.",
                error);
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
