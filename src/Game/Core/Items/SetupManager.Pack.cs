namespace Vorlakia.Game.Core;

public sealed partial class SetupManager
{
    /// <summary>A configured pack and how many of it the player has.</summary>
    public sealed class Pack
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

        public void Gain(int count) => Store(Saturating.Add(amount, count));

        /// <summary>Uses up one pack; false when the player has none.</summary>
        public bool Open()
        {
            if (amount <= 0)
                return false;

            Store(amount - 1);
            return true;
        }

        private void Store(int count)
        {
            amount = count;
            StoreLogged("packAmount", SaveKeys.Pack(id), amount);
        }
    }
}
