namespace Vorlakia.Game.Duel;

/// <summary>Says what the player is being signed in to.</summary>
public sealed class SocialLoadingText : Component
{
    private const string ServiceName = "Vorlakia";

    public required Label text;

    protected override void OnStart() => text.Text = $"{Translator.TranslateText("signingInTo")} {ServiceName}";
}
