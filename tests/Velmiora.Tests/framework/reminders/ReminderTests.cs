/*
 * Covers local reminders in three stages: moving a due time out of the quiet hours, planning
 * delays from the timers in the save, and delivering them through a notifier while the game draws
 * no frames. The nested Desktop stands in for the system's notifier and records what is on show.
 */
using Velmiora.Dev.Driving;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Tests.Framework;

public sealed class ReminderTests : GameFixture
{
    /// <summary>
    /// Hours count from midnight of one day, so 32 is 8 o'clock on the next. A start later than the
    /// end spans midnight: with 22 to 7, 3 o'clock moves to 7 the same day. The start itself is
    /// quiet, as 1 moves to 6, and equal bounds mean no quiet time.
    /// </summary>
    [Theory]
    [InlineData(23, 8, 23.5, 32)]
    [InlineData(22, 7, 3, 7)]
    [InlineData(22, 7, 10, 10)]
    [InlineData(20, 23, 21.5, 23)]
    [InlineData(20, 23, 23.25, 23.25)]
    [InlineData(1, 6, 1, 6)]
    [InlineData(5, 5, 5.5, 5.5)]
    [InlineData(8, 20, 10, 10)]
    public void QuietHoursPutAReminderOffToTheirEnd(int start, int end, double dueHour, double shownHour) =>
        Assert.Equal(Morning.Date.AddHours(shownHour), Reminders.AfterQuietHours(Morning.Date.AddHours(dueHour), start, end));

    [Fact]
    public void EachRunningTimerGetsOneReminder()
    {
        double[] Minutes() => [.. Reminders.Plan(Now).Select(reminder => reminder.Delay.TotalMinutes)];
        void Unpack(int slot, int minutes) =>
            Save.unpackTreasure.m_Unpack[slot] = new() { treasure_type = 0, unpack_Date = Now.AddMinutes(minutes) };
        // With no timer running, two reminders remain, after two and four days.
        Assert.Equal([2880, 5760], Minutes());

        Unpack(0, 90);
        Unpack(1, 30);
        Unpack(2, -5);
        // Ten points below the maximum, so the stamina is full after ten healing times; dividing
        // by 60 turns those seconds into minutes.
        Save.minegameData.itemNum[0] = artifactData.singleton.getMine_MaxStamina() - 10;
        Save.minegameData.setMinetime();
        for (int slot = 0; slot < 3; slot++)
            Save.CharaSeed.setReserveData_mode(slot, saveData.strCharaSeed.RESERVESEED_MODE.wait);
        // The reservation began ten minutes ago and is due 90 minutes after its start, hence the
        // 80 below.
        Save.CharaSeed.setReserveTime(Now.AddMinutes(-10));
        double mine = Save.minegameData.getStaminaHealTime() * 10 / 60.0;
        Assert.Equal([30, mine, 80, 2880, 5760], Minutes());

        // The chests share one reminder, set by the one that opens first. With that one a minute
        // away the reminder is dropped, and the chest at 90 minutes does not take its place.
        Unpack(1, 1);
        Assert.Equal([mine, 80, 2880, 5760], Minutes());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReminderComesWhileNoFrameRunsUntilTheyAreSwitchedOff(bool desktopShowsIt)
    {
        var desktop = new Desktop(desktopShowsIt);
        using var game = Driver.Start(new DriveOptions { Preset = Preset.Early, Host = host => host with { Notifier = desktop } });
        game.EnterHome();
        NotificationRoot.singleton.setNotification();

        // Only the clock moves here. Three days pass the two-day reminder but not the four-day
        // one, so a single text is showing.
        game.Clock.Now += TimeSpan.FromDays(3);
        Assert.Equal(["ヴェルミオラ: 私には、叶えたい夢があるの……だから、一緒に戦って"], desktop.Showing);
        // When the notifier reports failure, the game asks for attention through the platform
        // instead.
        Assert.Equal(desktopShowsIt ? 0 : 1, game.Platform.AttentionRequests);

        Save.Setting.changeNotNotification();
        // Planning again after the switch must withdraw what is on show as well as what is still
        // to come, because Showing is emptied nowhere but in WithdrawAll.
        NotificationRoot.singleton.setNotification();
        game.Clock.Now += TimeSpan.FromDays(9);
        Assert.Empty(desktop.Showing);
    }

    sealed class Desktop(bool works) : INotifier
    {
        public List<string> Showing { get; } = [];

        public Task<bool> Show(string title, string text)
        {
            // Recorded even when the result is a failure, so both cases of the test can check the
            // text.
            Showing.Add($"{title}: {text}");
            return Task.FromResult(works);
        }

        public void WithdrawAll() => Showing.Clear();
    }
}
