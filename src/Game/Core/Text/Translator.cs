namespace Vorlakia.Game.Core;

/// <summary>Looks texts up in the language table. On a label, it fills that label at its start.</summary>
public sealed class Translator : Component
{
    public const string NotFound = "txt_not_found";

    public required string id;
    public bool translateText = true;

    public static string TranslateText(string? textId)
    {
        if (textId is not null && SetupManager.languageData.TryGetValue(textId, out var text))
            return text;

        Log.Info(textId ?? "");
        return NotFound;
    }

    protected override void OnStart()
    {
        if (translateText && Object.Get<Label>() is { } label)
            label.Text = TranslateText(id);
    }
}
