/*
 * Stores its id as the chosen background when clicked and raises a shared event. Each enabled tile
 * answers it by comparing ids, so the old choice clears itself.
 */
namespace Vorlakia.Game.Combat;

/// <summary>One tile of the background chooser.</summary>
public sealed class BGItem : Component
{
    public required Image background;
    public required GameObject frame;
    public required GameObject seletedHover;

    public int bgId { get; private set; }

    public void SetUpData(int index, Sprite sprite) => (bgId, background.Sprite) = (index, sprite);

    public void OnPointerClick()
    {
        AudioManager.instance.ScreenClick();
        // Set before the event, so listeners that read it already find the new id.
        SetupManager.backgroundId = bgId;
        GameEvents.OnChooseBackground?.Invoke(bgId);
    }

    protected override void OnEnable() => GameEvents.OnChooseBackground += OnChooseBackground;

    protected override void OnDisable() => GameEvents.OnChooseBackground -= OnChooseBackground;

    private void OnChooseBackground(int id)
    {
        frame.SetActive(id != bgId);
        seletedHover.SetActive(id == bgId);
    }
}
