/*
 * Answers the two gain events of GameEvents with a short pop of an icon and a text. Both handlers
 * go through Pop, which resets the chosen element, fills in its text and keeps the running
 * sequence in the pop field. ShowOnly switches the backdrop and both elements together, so a new
 * pop also clears away the other element.
 */
namespace Vorlakia.Game.Menus;

/// <summary>The overlay, alive in every scene, on which a gain of jades or of a pack rises and fades.</summary>
public sealed class BuyCompleteAnimation : Component
{
    private const float Rise = 50;
    private const float RiseSeconds = 1;
    private const float FadeSeconds = 0.5f;

    public required GameObject bg;

    /// <summary>Each element rests on its parent's origin and holds an "Icon" and a "Text".</summary>
    public required GameObject addCoinAnimation;

    public required GameObject addChestAnimation;
    public required IReadOnlyList<Sprite?> packImageSource;

    private Tween? pop;

    public static BuyCompleteAnimation instance => Singleton.Require<BuyCompleteAnimation>();

    protected override void OnCreate() => Singleton.Keep(this);

    protected override void OnEnable()
    {
        GameEvents.OnShowAddCoinAnimation += OnShowAddCoinAnimation;
        GameEvents.OnShowAddChestAnimation += OnShowAddChestAnimation;
    }

    protected override void OnDisable()
    {
        GameEvents.OnShowAddCoinAnimation -= OnShowAddCoinAnimation;
        GameEvents.OnShowAddChestAnimation -= OnShowAddChestAnimation;
    }

    /// <summary>
    /// The name must be that of a child carrying a T, since neither lookup is checked.
    /// </summary>
    private static T GetChildWithName<T>(GameObject element, string name) where T : Component =>
        element.Find(name)!.Get<T>()!;

    private void OnShowAddCoinAnimation(int number) => Pop(addCoinAnimation, ToolManager.Gain(number));

    private void OnShowAddChestAnimation(int packIndex)
    {
        // An index outside the list, or an empty place in it, keeps the previous picture, and the
        // pop still plays.
        if (packImageSource.ElementAtOrDefault(packIndex) is { } picture)
            GetChildWithName<Image>(addChestAnimation, "Icon").Sprite = picture;
        Pop(addChestAnimation, "+1");
    }

    private void Pop(GameObject element, string amount)
    {
        // A pop that is still running would hide this one half-way.
        pop?.Kill();
        // The last rise left the element up to 50 units high, so it has to return to its origin or
        // it would have less distance to travel.
        ShowOnly(element.At(0, 0));

        var (icon, text) = (GetChildWithName<Image>(element, "Icon"), GetChildWithName<Label>(element, "Text"));
        text.Text = amount;
        icon.Alpha = text.Alpha = 0;
        // Join runs beside the step before it, and Append waits for that group. The fade-in fills
        // the first half of the one-second rise, the fade-out follows it, and the whole takes 1.5
        // seconds.
        pop = new Sequence(element)
            .Append(element.TweenPosition(new Vector2(0, Rise), RiseSeconds))
            .Join(icon.TweenAlpha(1, FadeSeconds))
            .Join(text.TweenAlpha(1, FadeSeconds))
            .Append(icon.TweenAlpha(0, FadeSeconds))
            .Join(text.TweenAlpha(0, FadeSeconds))
            .OnComplete(() => ShowOnly(null));
    }

    private void ShowOnly(GameObject? element)
    {
        // Null matches neither element, so it hides everything.
        bg.SetActive(element is not null);
        addCoinAnimation.SetActive(element == addCoinAnimation);
        addChestAnimation.SetActive(element == addChestAnimation);
    }
}
