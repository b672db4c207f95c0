namespace Vorlakia.Game.Duel;

/// <summary>Asks for the name that opponents will see. Closing it takes the name and starts the search.</summary>
public sealed class NameSetPopup : PopUp
{
    public required TextField nameText;
    public required PopUp duelPopup;

    public override void Close()
    {
        if (!isOpen)
            return;

        var name = nameText.Text.Trim();
        SetupManager.playerName = name == "" ? Translator.TranslateText("namelessWarrior") : name;
        PreferenceStore.SetString(SaveKeys.Name, SetupManager.playerName);
        base.Close();
        duelPopup.Open();
    }
}
