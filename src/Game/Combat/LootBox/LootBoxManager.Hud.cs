namespace Vorlakia.Game.Combat;

// The box and its bar in the corner of the HUD.
public sealed partial class LootBoxManager
{
    /// <summary>How long one box takes to turn into the next.</summary>
    public const float ChangeSeconds = 1.333f;

    public required SkeletonAnimation progressAnim;
    public required Image progressFill;
    public required Label progressText;
    public required SkeletonAnimation lootBoxAnim;
    public required Image lootBoxImage;

    /// <summary>The animation, and the skin, of the change from that level to the next.</summary>
    public static string ChangeName(int level) => $"{level}-{level + 1}";

    public static Sprite PictureOf(int level) => Resources.Sprite($"Graphics/Lootbox/{level}");

    private void UpdateLootBoxImage()
    {
        lootBoxImage.Sprite = PictureOf(Level);
        lootBoxImage.SetNativeSize();
    }

    private void UpdateProgressFill()
    {
        var isFrozen = Level > TopLevel;
        progressFill.FillAmount = isFrozen ? 1 : (float)curRuby / GetProgressFill();
        progressText.Text = isFrozen
            ? "MAX"
            : $"{ToolManager.SetNumberFormat(curRuby)}/{ToolManager.SetNumberFormat(GetProgressFill())}";
    }

    private void ShowProgressAnim(bool isFull) =>
        progressAnim.State.SetAnimation(0, isFull ? "full" : "+ progress", loop: isFull);

    private void ShowChangeLootBox(string animName)
    {
        lootBoxImage.SetActive(false);
        lootBoxAnim.SetActive(true);
        lootBoxAnim.State.SetAnimation(0, animName, loop: false);

        // Lightning can raise the box twice in one frame.
        CancelCalls(nameof(EndChange));
        CallLater(nameof(EndChange), ChangeSeconds, EndChange);
    }

    private void EndChange()
    {
        UpdateLootBoxImage();
        lootBoxImage.SetActive(true);
        lootBoxAnim.SetActive(false);
    }
}
