namespace Vorlakia.Game.Core;

public sealed partial class SetupManager
{
    /// <summary>A consumable and how many of it the player has.</summary>
    public sealed class PackItem
    {
        public string id = "";
        public int index;
        public int amount;

        public void Gain(int count) => Store(Saturating.Add(amount, count));

        /// <summary>Has no lower bound: the caller checks <see cref="amount"/> first.</summary>
        public void Use(int count) => Store(Saturating.Subtract(amount, count));

        private void Store(int count)
        {
            amount = count;
            StoreLogged("updatedPackItem", SaveKeys.PackItem(index), amount);
        }
    }
}
