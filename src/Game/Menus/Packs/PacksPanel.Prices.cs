/*
 * Looks up prices and contents in the remote configuration. The public getters each take one part
 * of a row from PackRow or BuffRow, so the screen and the purchase code share the same figures.
 */
namespace Vorlakia.Game.Menus;

// What each offer costs and holds, by the tuning document.
public sealed partial class PacksPanel
{
    private static PackSceneConfig Config => RemoteConfigValueManager.GetInstance().remoteValue.packSceneConfig;

    public static int GetPackPrice(int index) => PackRow(index).Price;

    public static (int Souls, int Cores) GetPackBough(int index) => PackRow(index).Contents;

    public static int GetBuffPrice(int id) => BuffRow(id).Price;

    /// <summary>
    /// Indices count from 0 and the configuration's packs from 1, so index 4 reads pack5. Index 3
    /// has no case of its own: it takes the default, as does an index out of range.
    /// </summary>
    private static (int Price, (int Souls, int Cores) Contents) PackRow(int index) => index switch
    {
        0 => (Config.pack1Price, (Config.pack1GetSoul, Config.pack1GetCore)),
        1 => (Config.pack2Price, (Config.pack2GetSoul, Config.pack2GetCore)),
        2 => (Config.pack3Price, (Config.pack3GetSoul, Config.pack3GetCore)),
        4 => (Config.pack5Price, (Config.pack5GetSoul, Config.pack5GetCore)),
        5 => (Config.pack6Price, (Config.pack6GetSoul, Config.pack6GetCore)),
        _ => (Config.pack4Price, (Config.pack4GetSoul, Config.pack4GetCore)),
    };

    /// <summary>
    /// An id that is none of the three stones gets the core's row, not an exception.
    /// </summary>
    private static (int Price, Sprite Icon, string Text) BuffRow(int id) => id switch
    {
        PackItems.ScoreStone => (Config.buffScorePrice, Stones.Score, "x2 score"),
        PackItems.SoulStone => (Config.buffSoulPrice, Stones.Soul, "x2 chips"),
        PackItems.TimeStone => (Config.buffTimePrice, Stones.Time, "Cool down"),
        _ => (Config.rubyPrice, Stones.Core, "Core"),
    };
}
