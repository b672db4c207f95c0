namespace Vorlakia.Game.Core;

public sealed partial class SetupManager
{
    /// <summary>A consumable and how many of it the player has.</summary>
    public sealed partial class PackItem
    {
        public string id = "";
        public int index;
        public int amount;
    }
}
