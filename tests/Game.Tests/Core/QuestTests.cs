/*
 * Checks how quests count, complete and get claimed, and when the daily ones start afresh.
 * Progress comes from QuestHelper's triggers, while the day is decided at Start from the test
 * clock and its time zone, so the date tests set both before starting again. The rule they pin
 * down is that daily quests reset only when the local date is later than that of the last reset,
 * whatever the hours elapsed or the zone. Other quests keep their state.
 */
using System.Globalization;
using Vorlakia.Game.Core;

namespace Vorlakia.Game.Tests;

public sealed class QuestTests : CoreTest
{
    /// <summary>
    /// Throws unless exactly one quest has the id. Tests keep the result across a restart and
    /// expect it to show the state of the new run.
    /// </summary>
    private static MissionItem Quest(string id) =>
        Documents.Quests.Read().quests.SelectMany(list => list.items).Single(quest => quest.id == id);

    [Fact]
    public void AQuestCountsUpToItsAmountAndStopsOnceClaimed()
    {
        Start();
        var hats = Quest("achievement1");
        var announced = 0;
        void Count() => announced++;
        GameEvents.OnQuestComplete += Count;

        // Goes one past the amount. For an amount of 3, the third and fourth triggers both
        // announce completion while progress stays at 3.
        for (var bought = 1; bought <= hats.amount + 1; bought++)
        {
            QuestHelper.instance.TriggerOwnHat();
            Assert.Equal((Math.Min(bought, hats.amount), bought >= hats.amount), (hats.Progress, hats.IsCompleted));
        }

        hats.IsClaimed = true;
        QuestHelper.instance.TriggerOwnHat();
        // The event is static, so a handler left behind would outlive the test.
        GameEvents.OnQuestComplete -= Count;

        // Two announcements from the loop; the trigger after the claim adds none.
        Assert.Equal(2, announced);
    }

    [Fact]
    public void SettingALowerProgressNeverUndoesACompletion()
    {
        Start();

        QuestHelper.instance.TriggerOwnWeapon(8);
        // Overwrites the progress of 8 with 2, but the completion earned at 8 stays.
        QuestHelper.instance.TriggerOwnWeapon(2);

        Assert.Equal((2, true), (Quest("achievement4").Progress, Quest("achievement4").IsCompleted));
    }

    // The first start is at 01:00 on a day of 23 hours.
    [Theory]
    [InlineData(21.5, false)]
    [InlineData(22.5, true)]
    [InlineData(-48, false)]
    public void DailyQuestsAloneStartAfreshOnALaterLocalDate(double hoursLater, bool isReset)
    {
        // The clock jumps from 02:00 to 03:00 that night. So 21.5 hours after 01:00 it is 23:30 on
        // the same date, and 22.5 hours after it is 00:30 on the next. At a fixed offset the
        // latter would still be 23:30 and cause no reset. Going back 48 hours gives an earlier
        // date, which does not count.
        Clock.Zone = ZoneWithSummerTimeFrom(new DateTime(2030, 3, 31, 2, 0, 0));
        Clock.Now = new DateTimeOffset(2030, 3, 31, 0, 0, 0, TimeSpan.Zero);
        Start();
        QuestHelper.instance.TriggerUpgradeWeapon();
        QuestHelper.instance.TriggerReachStage3();
        var daily = Quest("quest12");
        daily.IsClaimed = true;
        Step();

        Clock.Now += TimeSpan.FromHours(hoursLater);
        Start();

        var expected = isReset ? (0, false, false) : (1, true, true);
        Assert.Equal(expected, (daily.Progress, daily.IsCompleted, daily.IsClaimed));
        // This one is not daily, so it stays completed even when the daily quest is reset.
        Assert.True(Quest("achievement10").IsCompleted);
    }

    // The first start, on 14 March, is an hour east of UTC.
    [Theory]
    [InlineData(0, "2030-03-14T12:00", false)]
    [InlineData(0, "2030-03-15T00:30", true)]
    [InlineData(-10, "2030-03-14T23:00", false)]
    [InlineData(-10, "2030-03-15T00:30", true)]
    [InlineData(2, "2030-03-15T00:30", true)]
    [InlineData(3, "2030-03-14T23:30", false)]
    [InlineData(3, "2030-03-15T00:30", true)]
    [InlineData(3, "2030-03-15T23:30", true)]
    [InlineData(13, "2030-03-14T23:30", false)]
    [InlineData(13, "2030-03-15T00:30", true)]
    [InlineData(-11, "2030-03-15T00:30", true)]
    public void AMoveToAnotherTimeZoneResetsTheDailyQuestsOnlyOnALaterDateThere(
        int hoursEast, string localTime, bool isReset)
    {
        Clock.Now = new DateTimeOffset(2030, 3, 14, 10, 0, 0, TimeSpan.FromHours(1));
        Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(1), "East", "East");
        var daily = PlayADailyQuest();

        var offset = TimeSpan.FromHours(hoursEast);
        Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("There", offset, "There", "There");
        // The date on the local clock decides, not the time elapsed. At 13 hours east, 00:30 on
        // the 15th is only 2.5 hours after the first start and resets. At 10 hours west, 23:00 on
        // the 14th is 24 hours after it and does not.
        Clock.Now = new DateTimeOffset(DateTime.Parse(localTime, CultureInfo.InvariantCulture), offset);
        Start();

        Assert.Equal(isReset ? (0, false) : (1, true), (daily.Progress, daily.IsClaimed));
    }

    [Fact]
    public void ATravellerHasOneResetOnEachLocalDate()
    {
        (int HoursEast, string LocalTime, bool IsReset)[] trip =
        [
            (1, "2030-03-14T10:00", true), (1, "2030-03-15T00:30", true), (5, "2030-03-15T06:00", false),
            (-10, "2030-03-15T22:00", false), (9, "2030-03-17T20:00", true), (9, "2030-03-17T23:30", false),
            (-4, "2030-03-17T12:00", false), (-4, "2030-03-18T00:10", true), (1, "2030-03-19T00:30", true),
            (11, "2030-03-20T10:00", true), (-10, "2030-03-19T20:00", false), (-10, "2030-03-20T20:00", false),
        ];
        // The stops run in order on one save. After the reset on the 20th at 11 hours east, flying
        // west brings back the 19th and then the 20th again, and neither gives a second reset.
        foreach (var (hoursEast, localTime, isReset) in trip)
        {
            var offset = TimeSpan.FromHours(hoursEast);
            Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("There", offset, "There", "There");
            Clock.Now = new DateTimeOffset(DateTime.Parse(localTime, CultureInfo.InvariantCulture), offset);
            Start();
            var daily = Quest("quest12");
            // The pattern test binds tighter than the equality, so isReset is compared with
            // whether the quest is untouched. At the first stop it is untouched because nothing
            // has been played.
            Assert.True(isReset == (daily.Progress, daily.IsClaimed) is (0, false), $"{localTime}, {hoursEast} h east");

            // Leaves the quest earned and claimed at each stop, so that a reset at the next one
            // can be seen.
            QuestHelper.instance.TriggerUpgradeWeapon();
            daily.IsClaimed = true;
            Step();
        }
    }

    [Fact]
    public void AResetDatedAheadByAWrongClockCountsAsToday()
    {
        var rightTime = Clock.Now;
        Clock.Now = rightTime.AddYears(1);
        var daily = PlayADailyQuest();

        // Today is now a year before the stored reset date. The quest keeps its state today but
        // must start afresh tomorrow, not only once that year has passed.
        Clock.Now = rightTime;
        Start();
        Assert.Equal((1, true), (daily.Progress, daily.IsClaimed));

        Clock.Now = rightTime.AddDays(1);
        Start();
        Assert.Equal((0, false), (daily.Progress, daily.IsClaimed));
    }

    /// <summary>Starts, and earns and claims a daily quest.</summary>
    private MissionItem PlayADailyQuest()
    {
        Start();
        QuestHelper.instance.TriggerUpgradeWeapon();
        var daily = Quest("quest12");
        daily.IsClaimed = true;
        Step();
        return daily;
    }

    /// <summary>
    /// Builds a zone an hour east of UTC whose summer time adds another hour from the given date
    /// and time until 27 October.
    /// </summary>
    private static TimeZoneInfo ZoneWithSummerTimeFrom(DateTime change)
    {
        // A transition rule takes its time of day as a DateTime on the first day of year 1, so the
        // date is stripped off.
        var timeOfDay = DateTime.MinValue + change.TimeOfDay;
        var hour = TimeSpan.FromHours(1);
        var summer = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue,
            DateTime.MaxValue.Date,
            hour,
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(timeOfDay, change.Month, change.Day),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(timeOfDay, month: 10, day: 27));
        return TimeZoneInfo.CreateCustomTimeZone("Test", hour, "Test", "Winter", "Summer", [summer]);
    }
}
