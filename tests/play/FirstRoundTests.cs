/*
 * Plays one unfunded game hour by hour until the time sand is repaired, then starts round two and
 * checks what was reset and what was kept.
 */
using Xunit.Abstractions;

namespace Dolvenmir.Tests.Play;

public class FirstRoundTests(ITestOutputHelper output)
{
    [Fact]
    public void APlayerWhoLooksInEveryHourEarnsTheWayToRoundTwo()
    {
        using var player = new Player(funded: false);
        player.StartNewGame();

        for (player.Visit(); !player.TimeSandIsRepaired; player.Visit())
        {
            // Without this limit a game that can no longer progress would loop forever; here it
            // fails after seven days and names the target it stuck at.
            Assert.True(player.TimeAway < TimeSpan.FromDays(7), $"Stuck at target {player.Record.WarNo}.");
            player.Leave(TimeSpan.FromHours(1));
        }
        output.WriteLine($"The first round took {player.TimeAway.TotalHours} hours.");
        Assert.Equal(13, player.Record.WarNo);
        Assert.Equal(Enumerable.Range(1, 8).Select(step => $"Teach{step}"), player.Heard.Where(name => name.StartsWith("Teach")));

        player.StartNextRound();

        var record = player.Record;
        Assert.Equal((2, 0, 1000), (record.Round, record.WarNo, record.Coin));
        Assert.Equal([Building.魔王城], Ids.All<Building>().Where(record.Has));
        Assert.Equal(1, record.Level(Perk.魔王的野望));
    }
}
