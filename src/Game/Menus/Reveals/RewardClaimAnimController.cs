namespace Vorlakia.Game.Menus;

/// <summary>The popup that reveals one or two rewards. Callers set it up, show it, and hide it when they pay.</summary>
public sealed class RewardClaimAnimController : Component
{
    private const float RowSeconds = 0.5f;
    private const float NameSparkleSeconds = 2;
    private const float PresentSeconds = 2;

    public required GameObject rewardAnimPopup;
    public required SkeletonAnimation rewardSkeleton;
    public required GameObject particleFly;
    public required GameObject particleAppearName;
    public required RewardRow item1;
    public required RewardRow item2;

    public int numItem { get; private set; }

    private GameObject item1Reveal => item1.Reveal;

    private GameObject item2Reveal => item2.Reveal;

    public void SetupItem(Sprite itemIcon, string itemInfo)
    {
        numItem = 1;
        HideAllItem();
        item1.Prepare(itemIcon, itemInfo);
    }

    public void SetupItem(Sprite item1Icon, string item1Info, Sprite item2Icon, string item2Info)
    {
        SetupItem(item1Icon, item1Info);
        numItem = 2;
        item2.Prepare(item2Icon, item2Info);
    }

    public void HideAllItem()
    {
        item1.Hide();
        item2.Hide();
    }

    public void Show()
    {
        SetShown(true);
        rewardSkeleton.State.SetAnimation(0, "Appear", loop: false);
        RunDelay(RowSeconds, RevealRows);
        RunDelay(NameSparkleSeconds, () => particleAppearName.SetActive(false));
    }

    public void Hide()
    {
        numItem = 0;
        HideAllItem();
        SetShown(false);
    }

    /// <summary>Shows a single reward for two seconds, and then pays it.</summary>
    public void Present(Sprite icon, string info, PendingReward reward)
    {
        SetupItem(icon, info);
        Show();
        RunDelay(PresentSeconds, () =>
        {
            Hide();
            reward.Credit();
        });
    }

    // Whoever would have hidden it may have lost its timers along with this one.
    protected override void OnDisable() => Hide();

    private void RevealRows()
    {
        AudioManager.instance.BuyItem();
        item1Reveal.SetActive(numItem > 0);
        if (numItem == 2)
            RunDelay(RowSeconds, () => item2Reveal.SetActive(true));
    }

    private void SetShown(bool shown)
    {
        rewardAnimPopup.SetActive(shown);
        rewardSkeleton.SetActive(shown);
        particleFly.SetActive(shown);
        particleAppearName.SetActive(shown);
    }
}
