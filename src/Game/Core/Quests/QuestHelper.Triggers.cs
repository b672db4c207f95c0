/*
 * Gives each kind of play event a method that finds its quest by id and moves its progress.
 * Advance adds one to the stored progress, while SetProgress takes a total from the caller. Both
 * ignore an unknown id or a claimed quest, and cap the progress at the quest's amount. OnStart
 * must have loaded the catalogue first, since the lookup indexes its lists.
 */
using static Vorlakia.Game.Core.QuestConst;

namespace Vorlakia.Game.Core;

// One trigger for each entry of the catalogue.
public sealed partial class QuestHelper
{
    /// <summary>
    /// With an amount of 3, the third call completes the quest; a fourth before the claim stores 3
    /// again and raises OnQuestComplete once more.
    /// </summary>
    public void TriggerUseX2Score() => Advance(Daily(QUEST_1));
    public void TriggerNewBest() => Advance(Daily(QUEST_2));
    public void TriggerUseX2Souls() => Advance(Daily(QUEST_3));
    public void TriggerUseCoolDown() => Advance(Daily(QUEST_4));
    public void TriggerUseBackground() => Advance(Daily(QUEST_5));
    public void TriggerOpenLootBox1() => Advance(Daily(QUEST_6));
    public void TriggerOpenLootBox2() => Advance(Daily(QUEST_7));
    public void TriggerOpenLootBox3() => Advance(Daily(QUEST_8));
    public void TriggerOpenLootBox4() => Advance(Daily(QUEST_9));
    public void TriggerOpenLootBox5() => Advance(Daily(QUEST_10));
    public void TriggerOpenLootBox6() => Advance(Daily(QUEST_11));
    public void TriggerUpgradeWeapon() => Advance(Daily(QUEST_12));

    public void TriggerOwnHat() => Advance(LongTerm(ACHIE_1));
    public void TriggerOwnCloak() => Advance(LongTerm(ACHIE_2));
    public void TriggerUpgradeCloak(int max) => SetProgress(LongTerm(ACHIE_3), max);
    /// <summary>
    /// Takes the total, not an increase. A lower count lowers the stored progress, but a completion
    /// already reached stays.
    /// </summary>
    public void TriggerOwnWeapon(int count) => SetProgress(LongTerm(ACHIE_4), count);
    public void TriggerUp2StarWeapon() => Advance(LongTerm(ACHIE_5));
    public void TriggerUp3StarWeapon() => Advance(LongTerm(ACHIE_6));
    public void TriggerUp4StarWeapon() => Advance(LongTerm(ACHIE_7));
    public void TriggerUp5StarWeapon() => Advance(LongTerm(ACHIE_8));
    public void TriggerOwnLongSpear() => Advance(LongTerm(ACHIE_9));
    /// <summary>
    /// Every stage has its own entry, so reaching stage 5 does not advance those of stages 3 and 4.
    /// </summary>
    public void TriggerReachStage3() => Advance(LongTerm(ACHIE_10));
    public void TriggerReachStage4() => Advance(LongTerm(ACHIE_11));
    public void TriggerReachStage5() => Advance(LongTerm(ACHIE_12));
    public void TriggerReachStage6() => Advance(LongTerm(ACHIE_13));
    public void TriggerReachStage7() => Advance(LongTerm(ACHIE_14));
    public void TriggerReachStage8() => Advance(LongTerm(ACHIE_15));
    /// <summary>
    /// Counted apart from the daily loot box quests: an opening that counts for both needs both
    /// calls.
    /// </summary>
    public void TriggerAcheOpenLootBox1() => Advance(LongTerm(ACHIE_16));
    public void TriggerAcheOpenLootBox2() => Advance(LongTerm(ACHIE_17));
    public void TriggerAcheOpenLootBox3() => Advance(LongTerm(ACHIE_18));
    public void TriggerAcheOpenLootBox4() => Advance(LongTerm(ACHIE_19));
    public void TriggerAcheOpenLootBox5() => Advance(LongTerm(ACHIE_20));
    public void TriggerAcheOpenLootBox6() => Advance(LongTerm(ACHIE_21));
    public void TriggerWatchReward() => Advance(LongTerm(ACHIE_22));
}
