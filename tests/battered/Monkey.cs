/*
 * Plays the game by random presses, holds, keys, waits and absences, and runs the caller's check
 * after each. Act draws the kind of action, Press and Pick find a control that can be hit, and Do
 * notes the deed before doing it. A failure in an action or a check comes out of Play with the
 * latest deeds in its message.
 */
namespace Dolvenmir.Tests.Battered;

/// <summary>A player with no plan. Every press goes through the real hit testing.</summary>
sealed class Monkey(Driver game, Random random)
{
    const int DeedsRemembered = 12;

    static readonly Key[] Keys = Enum.GetValues<Key>();

    readonly Queue<string> deeds = [];

    /// <summary>Acts so many times, checking after each. A fault is told with the deeds that led to it.</summary>
    public void Play(int actions, Action check)
    {
        try
        {
            for (int i = 0; i < actions; i++)
            {
                Act();
                // Restarted before the check, so that the check has a running game to look at.
                if (game.App.HasQuit) game.Restart();
                check();
            }
        }
        catch (Exception fault)
        {
            // The first fault stays inside as the inner exception. Round sorts faults by the
            // innermost stack trace, so this wrapping does not split them up.
            throw new InvalidOperationException($"After {string.Join(", ", deeds)}", fault);
        }
    }

    void Act()
    {
        // With the focus in a field, two actions in three go to the keyboard.
        if (game.Stage.Focused != null && !random.OneIn(3))
        {
            UseKeyboard();
            return;
        }
        // Of 100 draws, 80 are short presses, 6 holds, 4 Esc, 3 strays, 6 waits and 1 a long
        // absence.
        switch (random.Next(100))
        {
            case < 80:
                Press(seconds: 0);
                break;
            case < 86:
                Press(seconds: 0.4 + 2 * random.NextDouble());
                break;
            case < 90:
                Do("Esc", game.Escape);
                break;
            case < 93:
                Do("stray", Stray);
                break;
            case < 99:
                Do("wait", () => game.Wait(random.Of(0.1, 0.6, 1, 1, 6, 21)));
                break;
            default:
                Do("away", () => game.Away(random.Of(19, 20, 300, 3600, 100_000)));
                break;
        }
    }

    void Press(double seconds)
    {
        // An open panel is given the most presses, or the tabs around it would close it at once.
        var tree = game.Stage.VisibleTree();
        // One press in ten passes over the front panel. The whole tree is also the way out when
        // the panel offers nothing.
        var panel = random.OneIn(10) ? null : game.Stage.Front;
        var control = Pick(panel?.VisibleTree() ?? [], seconds > 0) ?? Pick(tree, seconds > 0);
        Assert.True(control != null, "Nothing can be pressed.");
        Do(Driver.LabelOf(control), () => game.Hold(control, seconds));
    }

    /// <summary>
    /// Controls that answer a hold come first if one is wanted, then the others, in shuffled order.
    /// A control that cannot be aimed at is skipped, and null means that none is left.
    /// </summary>
    Element? Pick(List<Element> tree, bool toHold)
    {
        var controls = tree.Where(Driver.IsPressable).ToArray();
        random.Shuffle(controls);
        var preferred = controls.Where(control => toHold && control.Hold != null);
        return preferred.Concat(controls).FirstOrDefault(control => game.Aim(control) != null);
    }

    /// <summary>A wheel, and a click or a drag, aimed at nothing.</summary>
    void Stray()
    {
        var stage = game.Stage;
        // Equal points make a click, different ones a drag.
        Point from = Anywhere(), to = random.OneIn(2) ? from : Anywhere();
        stage.Wheel(from, random.Next(-9, 10));
        stage.PointerDown(from);
        stage.PointerMove(to);
        stage.PointerUp(to);

        Point Anywhere() => new(random.NextSingle() * Screen.Size.Width, random.NextSingle() * Screen.Size.Height);
    }

    void UseKeyboard()
    {
        if (random.OneIn(2)) Do("key", () => game.Stage.KeyDown(random.Of(Keys), shift: random.OneIn(2)));
        else Do("type", () => game.Type(random.OneIn(2) ? HostileTexts.Configuration(random) : HostileTexts.Oddity(random)));
    }

    void Do(string deed, Action act)
    {
        // Noted before it is done, so the deed that fails is the last one told.
        deeds.Enqueue(deed);
        if (deeds.Count > DeedsRemembered) deeds.Dequeue();
        act();
    }
}
