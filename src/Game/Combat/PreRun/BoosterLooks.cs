namespace Vorlakia.Game.Combat;

/// <summary>The three looks of a booster's count or button, of which one shows.</summary>
public sealed record BoosterLooks(GameObject Disable, GameObject ReadyToUse, GameObject Used)
{
    public void Show(bool isOwned, bool isUsed)
    {
        Disable.SetActive(!isOwned);
        ReadyToUse.SetActive(isOwned && !isUsed);
        Used.SetActive(isOwned && isUsed);
    }
}
