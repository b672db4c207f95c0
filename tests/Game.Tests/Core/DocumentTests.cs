/*
 * Checks how the game picks between the documents it ships with and the copies kept in the save. A
 * test plants a stored copy or edits a shipped file, starts a run, and then reads the values in
 * force and the warnings logged. An unusable stored copy must give way to the shipped one with a
 * warning, while a broken shipped document must stop the run with an error that names it.
 */
using System.Text.Json.Nodes;
using Vorlakia.Game.Core;

namespace Vorlakia.Game.Tests;

public sealed class DocumentTests : CoreTest
{
    /// <summary>
    /// A reward that the shipped tuning must not contain, since seeing it is the proof that the
    /// stored copy is in use.
    /// </summary>
    private const int Marker = 77;

    [Fact]
    public void AStoredTuningReplacesTheShippedOneAtTheNextStart()
    {
        Start();
        PreferenceStore.SetString(Documents.Tuning.Key, MarkedTuning().ToJsonString());
        Step();
        // Storing a tuning does not touch the run under way; only the next Start picks it up.
        Assert.NotEqual(Marker, VideoReward);

        Start();

        Assert.Equal(Marker, VideoReward);
        Assert.Empty(Warnings);
    }

    /// <summary>
    /// An empty section means the root of the document. A null value removes the member, while any
    /// other text is parsed and put in its place, so "null" leaves the member there holding a JSON
    /// null.
    /// </summary>
    [Theory]
    [InlineData("", "packSceneConfig", null)]
    [InlineData("", "autoPlayConfig", "null")]
    [InlineData("gamePlaySceneConfig", "inGameStatsDefault", null)]
    [InlineData("gamePlaySceneConfig", "timeInPhase", "0")]
    [InlineData("gamePlaySceneConfig", "lootBoxProgressFill", "[]")]
    [InlineData("gamePlaySceneConfig", "lootBoxUpgrade34", "-1")]
    [InlineData("gamePlaySceneConfig", "inGameStats", """[{"allNpcs":9,"boss":[0,0,0]}]""")]
    [InlineData("gamePlaySceneConfig", "inGameStats", """[{"allNpcs":9,"boss":[0,0,0]},{"boss":[0,0,0]}]""")]
    [InlineData("gamePlaySceneConfig", "inGameStats", """[{"allNpcs":9,"boss":[0,0,0]},{"allNpcs":9}]""")]
    [InlineData("gamePlaySceneConfig", "inGameStats",
        """[{"allNpcs":9,"boss":[0,0,0]},{"allNpcs":9,"boss":[0,0,0],"speed":-1}]""")]
    [InlineData("autoPlayConfig", "items",
        """[{"id":"sword1","subCategory":8},{"id":"hat1"},{"id":"bracelet1"},{"id":"short1"}]""")]
    [InlineData("packSceneConfig", "rubyPrice", "-5")]
    [InlineData("autoPlayConfig", "phase", "3")]
    [InlineData("autoPlayConfig", "items", """[{"id":"sword9"},{"id":"hat1"},{"id":"bracelet1"},{"id":"short1"}]""")]
    [InlineData("autoPlayConfig", "items", "[null,null,null,null]")]
    public void AStoredTuningThatTheGameCannotRunOnIsPassedOver(string section, string member, string? value)
    {
        var tuning = MarkedTuning();
        var parent = (section.Length == 0 ? tuning : tuning[section]!).AsObject();
        parent.Remove(member);
        if (value is not null)
            parent[member] = JsonNode.Parse(value);
        // Written straight into the save, so the very first run already finds it.
        Saved["Remote_Config_Value"] = tuning.ToJsonString();

        Start();

        // The marker itself is valid, so its absence shows that one bad member rejects the whole
        // stored tuning and not just that member.
        Assert.NotEqual(Marker, VideoReward);
        Assert.Equal([Documents.FormatWarning], Warnings);
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData("<html>")]
    [InlineData("""{"quests":[{"items":[]},null],"spinRewards":[{}],"items":[{"prices":[-1]}]}""")]
    public void EveryReplaceableDocumentSurvivesAnUnusableCopy(string text)
    {
        // Four documents are spoilt at once, which is why four equal warnings are expected below.
        foreach (var key in (string[])["Remote_Config_Value", "Quest_Config", "Spin_Remote_Config", "Item_Price"])
            Saved[key] = text;

        Start();

        Assert.Equal(SpinRemoteConfig.SlotCount, Documents.Wheel.Read().spinRewards.Count);
        Assert.Equal(10_000, SetupManager.GetLinearWeaponTierSoulPrice(tier: 1, index: 7));
        Assert.Equal(Enumerable.Repeat(Documents.FormatWarning, 4), Warnings);
    }

    /// <summary>
    /// The stored row covers family 2 with two prices. Tier 1 takes the first, 40; tier 3 lies past
    /// the end of the row and family 5 has no row, so both get a price from elsewhere.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 40)]
    [InlineData(3, 2, 250_000)]
    [InlineData(1, 5, 5_000)]
    public void WeaponPricesComeFromTheStoredRowsAsFarAsTheyReach(int tier, int family, int price)
    {
        Saved["Item_Price"] = """{"items":[{"itemId":2,"prices":[40,50]}]}""";
        Start();

        Assert.Equal(price, SetupManager.GetLinearWeaponTierSoulPrice(tier, family));
    }

    /// <summary>
    /// Three kinds of damage: an id renamed to another item's, braces that no longer match, and a
    /// required member under another name.
    /// </summary>
    [Theory]
    [InlineData("Config", "\"hat2\"", "\"hat1\"")]
    [InlineData("Translations/English", "{", "[")]
    [InlineData("SpinRemoteConfig", "spinRewards", "rewards")]
    public void ABrokenShippedDocumentIsNamed(string document, string oldText, string newText)
    {
        Ship(document, oldText, newText);

        // Both calls are inside because the fault may surface in either of them.
        var fault = Assert.Throws<BrokenDocumentException>(() =>
        {
            Start();
            Documents.CheckShipped();
        });

        // The space after the name keeps a longer document name from matching.
        Assert.Contains($"Data/{document} ", fault.Message);
    }

    private static int VideoReward => RemoteConfigValueManager.GetInstance().remoteValue.packSceneConfig.coin1Reward;

    /// <summary>
    /// Parses the shipped text anew on each call, so a test can change the result without affecting
    /// another.
    /// </summary>
    private static JsonNode MarkedTuning()
    {
        var tuning = JsonNode.Parse(Shipped("RemoteConfigValue"))!;
        tuning["packSceneConfig"]!["coin1Reward"] = Marker;
        return tuning;
    }
}
