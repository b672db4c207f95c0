namespace Vorlakia.Game.Core;

public sealed partial class SetupManager
{
    /// <summary>A configured pack and how many of it the player has.</summary>
    public sealed partial class Pack
    {
        public int id;
        public int amount;
        public int price;
        public int buffStoneAmount;
        public int buffStoneStackAmount;
        public int upgradeStoneAmount;
        public int upgradeStoneStackAmount;
        public int lowMinJade;
        public int highMaxJade;
        public float highJadeChance;
        public bool specialSkin;
        public float itemDropChance;
        public int capeLength;
    }
}
