/*
 * Fills one quest row from the MissionItem it is given and keeps it in step with claims. SetUp has
 * to run before anything reads the entry; it stores the references and draws at once. Draw derives
 * a state number from the entry and uses it to pick one of three Look records, which set the
 * sprites, colours and button. A click on the claim button goes to QuestManager, whose
 * OnQuestClaim event comes back to the row and makes it draw again.
 */
namespace Vorlakia.Game.Menus;

/// <summary>One row of the quest popup: an entry's reward, its progress and its claim button.</summary>
public sealed class QuestItem : Component
{
    private const int SoulsRewardType = 0;

    private static readonly Look Running = new("Quest_bg", "Quest_pnl_frame_icon", "Quest_claim_dis");
    private static readonly Look Claimable = new("Quest_bg_en", "Quest_pnl_frame_icon", "Quest_claim");
    private static readonly Look Claimed = new("Quest_bg_dis", "Quest_pnl_frame_icon_dis", Claim: null)
    {
        IconTint = Color.Grey(0.65f),
        Ink = Color.FromBytes(166, 166, 166),
        Outline = Color.FromBytes(80, 80, 80),
    };

    /// <summary>
    /// Indexed by _state, so the order must stay running, claimable, claimed.
    /// </summary>
    private static readonly Look[] LookOfState = [Running, Claimable, Claimed];

    public required Image frameBg;
    public required Image frameIconBg;
    public required Image iconImg;
    public required Label rewardValue;
    public required Label title;
    public required Label description;
    public required Image progressFill;

    /// <summary>Its object carries the image of its face.</summary>
    public required Button claimButton;

    /// <summary>Takes the claim button's place once the reward has been claimed.</summary>
    public required GameObject claimedMark;

    private QuestManager _questManager = null!;
    private MissionItem _missionItem = null!;
    private string _category = "";

    /// <summary>
    /// Claimed is tested first: an entry both claimed and completed gives 2, not 1, and so cannot
    /// show the claim button again.
    /// </summary>
    private int _state => _missionItem.IsClaimed ? 2 : _missionItem.IsCompleted ? 1 : 0;

    public void SetUp(QuestManager questManager, MissionItem missionItem, string category)
    {
        (_questManager, _missionItem, _category) = (questManager, missionItem, category);
        Draw();
    }

    /// <summary>
    /// The row changes nothing itself; the manager checks the entry, marks it and raises the event
    /// that redraws this row.
    /// </summary>
    public void OnClaim() => _questManager.OnClaim(_missionItem);

    protected override void OnEnable() => GameEvents.OnQuestClaim += OnQuestClaim;

    protected override void OnDisable() => GameEvents.OnQuestClaim -= OnQuestClaim;

    private static void Show(Image image, string sprite)
    {
        image.Sprite = Resources.Sprite("Graphics/Quest/" + sprite);
        image.SetNativeSize();
    }

    private void OnQuestClaim(MissionItem claimed)
    {
        // Each enabled row hears each claim, so the id picks out the one that has to change.
        if (claimed.id == _missionItem.id)
            Draw();
    }

    private void Draw()
    {
        var entry = _missionItem;
        rewardValue.Text = "x" + ToolManager.SetNumberFormat(entry.reward);
        title.Text = _category;
        var (done, needed) = (ToolManager.SetNumberFormat(entry.Progress), ToolManager.SetNumberFormat(entry.amount));
        description.Text = $"{entry.description} ({done}/{needed})";
        // The cast keeps the fraction: progress 3 of amount 10 fills 0.3 of the bar.
        progressFill.FillAmount = entry.Progress / (float)entry.amount;
        // For other reward types the icon's sprite is left as it was.
        if (entry.rewardType == SoulsRewardType)
            Show(iconImg, "Quest_chip");

        var look = LookOfState[_state];
        Show(frameBg, look.Frame);
        Show(frameIconBg, look.IconFrame);
        iconImg.Color = look.IconTint;
        rewardValue.Color = title.Color = description.Color = look.Ink;
        rewardValue.OutlineColor = look.Outline;

        // A null Claim means that the button gives way to the mark. A running entry still shows
        // its button, with the disabled sprite.
        claimedMark.SetActive(look.Claim is null);
        claimButton.SetActive(look.Claim is not null);
        claimButton.Interactable = entry.IsClaimable;
        if (look.Claim is not null)
            Show(claimButton.Object.Get<Image>()!, look.Claim);
    }

    private sealed record Look(string Frame, string IconFrame, string? Claim)
    {
        public Color IconTint { get; init; } = Color.White;

        public Color Ink { get; init; } = Color.White;

        public Color Outline { get; init; } = Color.FromBytes(17, 65, 133);
    }
}
