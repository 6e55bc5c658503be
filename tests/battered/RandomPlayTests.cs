/*
 * Lets a Monkey loose on games of several ages and checks the game's rules after each action. A
 * trial is a run of sittings on one game, and between them the game is painted, sometimes made
 * rich, then saved and loaded back. Round runs the trials and tells their seeds on failure.
 */
using Xunit.Abstractions;

namespace Dolvenmir.Tests.Battered;

public class RandomPlayTests(ITestOutputHelper output)
{
    const int ActionsInASitting = 250, ActionsBetweenEscapes = 50;

    /// <summary>
    /// Functions and not games, so that each trial makes and disposes of its own.
    /// </summary>
    static readonly Func<Driver>[] Starts =
    [
        () => new(),
        () => Driver.Continue(Records.Early),
        () => Driver.Continue(Records.Middle),
        () => Driver.Continue(Records.Late),
    ];

    [Fact]
    public void NoSequenceOfActionsBreaksTheGame()
    {
        var round = new Round(output);
        round.Run(Round.Size(usual: 4, whenLong: 200), (seed, random) =>
        {
            // The usual four trials use each start once.
            using var game = Starts[seed % Starts.Length]();
            var monkey = new Monkey(game, random);
            for (int sitting = 0; sitting < Round.Size(usual: 3, whenLong: 20); sitting++)
            {
                monkey.Play(ActionsInASitting, check: () =>
                {
                    round.Count("actions");
                    game.AssertNumbersAreFinite();
                    game.AssertNobodyHoldsTwoPosts();
                    game.AssertEquipmentIsAccountedFor();
                    // Asked about five times in a sitting of 250 actions, not after each one.
                    if (random.OneIn(ActionsBetweenEscapes)) game.AssertThereIsAWayOut();
                });
                game.Paint();
                // At the start menu there is no game under way to enrich or save, so the next
                // sitting begins at once.
                if (game.Game.Main.StartMenu.Visible) continue;
                if (random.OneIn(2)) Enrich(game);
                game.AssertItSavesAndLoadsBackEqual();
                round.Count("saves loaded back");
            }
        });
    }

    /// <summary>Presses at random earn next to nothing, and would never reach what lies behind a price.</summary>
    static void Enrich(Driver game)
    {
        var (r, item) = (game.Record, game.Game.Item);
        // Filled to the game's own limits, so the record stays one that could be reached in play.
        // Relics are added to what is there.
        foreach (var res in Ids.All<Res>()) r.Stock(res) = item.ItemMax;
        foreach (var relic in Ids.All<Relic>()) r.Stock(relic) += 1000;
        r.Leadership = item.LeadershipMax;
    }
}
