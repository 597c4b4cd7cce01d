/*
 * Plays at random through the same Player methods that a script uses. Each turn of Play waits
 * until something can be tapped, does one random action and then checks the balance. Faults in the
 * game surface from Player.Frames, which every action runs through.
 */
using Quennoby.Game.Common;

namespace Quennoby.Playtest;

/// <summary>Does random things to whatever is on screen. It fails on a fault, on a balance driven below zero, and on a dead end.</summary>
internal sealed class Monkey(Player player)
{
    // Longer than any splash, countdown or advert that leaves nothing to tap.
    private const int DeadEndSeconds = 30;

    private static readonly Key[] Keys =
        [Key.Up, Key.Up, Key.Down, Key.Left, Key.Right, Key.Space, Key.Shift, Key.C, Key.L, Key.R, Key.Escape];
    private static readonly string[] Phrases = ["سلام", "GT 2000", "تهران (۲۰) X", "%s{0}\\", "ممممممممممممممممممممممممممممممممممممممممم"];

    /// <summary>
    /// Shared with the player, so a later monkey continues the sequence. Adding or reordering draws
    /// changes what a given seed plays.
    /// </summary>
    private readonly Random random = player.Random;

    public void Play(int actions)
    {
        // A balance that is already negative becomes the floor, so only a further fall fails.
        var lowest = Math.Min(0, player.Store.Balance());
        for (var i = 0; i < actions; i++)
        {
            Act(WaitForTargets());
            if (player.Store.Balance() < lowest) throw new PlaytestException($"The balance fell to {player.Store.Balance()}.");
        }
        // The last action may have quit the game, and the script's next line may need it running.
        if (!player.IsRunning) player.Launch();
    }

    private List<Target> WaitForTargets()
    {
        for (var second = 0; second < DeadEndSeconds; second++)
        {
            if (!player.IsRunning) player.Launch();
            if (player.View.Targets.ToList() is [_, ..] targets) return targets;
            player.Wait(1);
        }
        throw new PlaytestException($"A dead end: there is nothing to tap in \"{player.App.Scene.Name}\".");
    }

    private void Act(List<Target> targets)
    {
        var point = random.Pick(targets).Point;
        // Out of 20: 2 type, 10 tap, 3 drag, 3 hold a key and 2 wait. Without a focused field the
        // typing share falls through to tapping.
        switch (random.Next(20))
        {
            case < 2 when player.App.Ui.Focus is not null: player.Type(random.Pick(Phrases)); break;
            case < 12: player.PressAt(point, 0); break;
            case < 15: player.DragFrom(point, new Vector2(random.Between(-300, 300), random.Between(-150, 150))); break;
            case < 18: player.Hold(random.Between(0, 0.8f), random.Pick(Keys)); break;
            default: player.Wait(random.Between(0, 1.5f)); break;
        }
    }
}
