namespace Vorlakia.Game.Combat;

/// <summary>
/// Shows the backdrop that the player chose, or the demo's: as scenery behind the lane, or as one flat picture.
/// </summary>
public sealed class BackgroundPicker : Component
{
    /// <summary>True for the scenery of <see cref="bgObjects"/>, false for a picture in <see cref="image"/>.</summary>
    public bool isCamera;

    public GameObject[] bgObjects = [];
    public Sprite[] bgSprites = [];
    public Image? image;

    /// <summary>Which of so many backdrops to show; the first while none is chosen.</summary>
    public static int Pick(int count, bool isDemo)
    {
        if (isDemo && IsValid(SetupManager.autoPlayConfig.backgroundIndex))
            return SetupManager.autoPlayConfig.backgroundIndex;

        return IsValid(SetupManager.backgroundId) ? SetupManager.backgroundId : 0;

        bool IsValid(int id) => id >= 0 && id < count;
    }

    public void Refresh() => image?.Sprite = bgSprites[Pick(bgSprites.Length, isDemo: false)];

    protected override void OnStart()
    {
        if (!isCamera)
        {
            Refresh();
            return;
        }

        var chosen = Pick(bgObjects.Length, SetupManager.isAutoPlay);
        for (var id = 0; id < bgObjects.Length; id++)
            bgObjects[id].SetActive(id == chosen);
    }
}
