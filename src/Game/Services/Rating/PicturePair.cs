namespace Vorlakia.Game.Services;

/// <summary>The two pictures of a star or a tick box, of which one is shown.</summary>
public sealed record PicturePair(GameObject On, GameObject Off)
{
    public void Show(bool isOn)
    {
        On.SetActive(isOn);
        Off.SetActive(!isOn);
    }
}
