namespace Vorlakia.Game.Combat;

/// <summary>The first step toward a run: a grid of backgrounds, one of which must be chosen before play.</summary>
public sealed class ChoosingBacgroundPopup : PopUp
{
    public const int COLUMN = 4;
    public const float TileGap = 32;

    private const int NoBackground = -1;
    private const float LeastContentWidth = 2400;
    private const float WidthsPerRow = 1.75f;

    public required GameObject btnPlay;
    public required GameObject btnPlayAnim;
    public required BoosterPopup boosterPopup;
    public required ScrollView scrollRectRank;

    /// <summary>Makes the tile of a background id.</summary>
    public required Func<int, BGItem> tileTemplate;

    public required Sprite[] bgSprites;

    /// <summary>Shows the chosen background behind the grid.</summary>
    public required Image preview;

    /// <summary>As few rows as hold the tiles, filled as evenly as can be.</summary>
    public static (int Columns, int Rows) GridFor(int tiles)
    {
        var rows = (tiles + COLUMN - 1) / COLUMN;
        return ((tiles + rows - 1) / rows, rows);
    }

    public static float ContentWidth(int tiles, float tileWidth) =>
        MathF.Max(tileWidth + (((tiles / COLUMN) + 1) * WidthsPerRow * tileWidth), LeastContentWidth);

    public override void Open()
    {
        base.Open();
        SetupManager.backgroundId = NoBackground;
    }

    public override void Close()
    {
        base.Close();
        Time.Speed = 1;
    }

    public void OnPlayPress()
    {
        if (SetupManager.backgroundId != NoBackground)
            boosterPopup.Open();
    }

    public void OnBackPress()
    {
        Close();
        SetupManager.backgroundId = 0;
        SceneLoader.instance.LoadScene(Screens.Home);
    }

    public static void StoreClickled() => ShopManager.OpenShop();

    protected override void OnEnable() => GameEvents.OnChooseBackground += OnChooseBackground;

    protected override void OnDisable() => GameEvents.OnChooseBackground -= OnChooseBackground;

    protected override void OnStart()
    {
        Open();
        UpdateBackground();
    }

    private void OnChooseBackground(int id)
    {
        preview.Sprite = bgSprites[id];
        btnPlay.SetActive(false);
        btnPlayAnim.SetActive(true);
    }

    private void UpdateBackground()
    {
        for (var id = 0; id < bgSprites.Length; id++)
        {
            var tile = tileTemplate(id);
            tile.SetUpData(id, bgSprites[id]);
            tile.Object.Position = CellOf(id) * (tile.Object.Size + new Vector2(TileGap));
            scrollRectRank.Content.Add(tile.Object);
        }

        UpdateScrollViewContentSize();
    }

    /// <summary>A tile's place in columns and rows from the middle of the grid; a short last row is centred.</summary>
    private Vector2 CellOf(int id)
    {
        var (columns, rows) = GridFor(bgSprites.Length);
        var (row, column) = Math.DivRem(id, columns);
        var inRow = Math.Min(columns, bgSprites.Length - (row * columns));
        return new Vector2(column - ((inRow - 1) / 2f), ((rows - 1) / 2f) - row);
    }

    private void UpdateScrollViewContentSize()
    {
        var tiles = scrollRectRank.Content.Children;
        var tileWidth = tiles.IsEmpty ? 0 : tiles[0].Size.X;
        scrollRectRank.Content.Size = new Vector2(ContentWidth(tiles.Length, tileWidth), 0);
    }
}
