/*
 * Reads a script and has a Player carry it out line by line. Run splits each line into words, and
 * Obey picks the action by the verb and the number of words after it. Actions report failure by
 * throwing a PlaytestException, which Run rethrows with the script's name, the line's number and
 * its text. The first failure ends the script.
 */
namespace Quennoby.Playtest;

/// <summary>A playtest: lines that a <see cref="Player"/> carries out in order.</summary>
public sealed class Script(string name, string text)
{
    /// <summary>
    /// A missing file is a PlaytestException, so that Program prints it as a plain failure.
    /// </summary>
    public static Script Load(string path) =>
        File.Exists(path) ? new Script(path, File.ReadAllText(path)) : throw new PlaytestException($"There is no script {path}.");

    /// <summary>Plays to the end and quits the game, so that a fault on the way out counts too.</summary>
    public void Play(Player player)
    {
        Run(player);
        player.Quit();
    }

    /// <summary>
    /// Leaves the game as the last line left it, running or not; Play adds the quit.
    /// </summary>
    public void Run(Player player)
    {
        foreach (var (index, line) in text.Split('\n').Index())
        {
            try
            {
                // A line without words does nothing.
                if (Word.Split(line) is [var verb, .. var words]) Obey(player, verb.Text, words);
            }
            catch (PlaytestException failure)
            {
                // Index counts from 0 and people count lines from 1. Other kinds of exception pass
                // through without the script's name and line.
                throw new PlaytestException($"{name}:{index + 1}: {line.Trim()}\n  {failure.Message}");
            }
        }
    }

    /// <summary>
    /// A known verb with the wrong number of words matches no case and ends in the default.
    /// </summary>
    private static void Obey(Player player, string verb, Word[] words)
    {
        switch (verb, words)
        {
            // The store opens on first use, so a script can set keys before it launches the game.
            case ("set", [var key, var value]): player.Store.Set(key.Text, value.Value); break;
            case ("launch", []): player.Launch(); break;
            case ("launch", [var scene]): player.Launch(scene.Text); break;
            case ("quit", []): player.Quit(); break;
            case ("kill", []): player.Kill(); break;
            // Player.Wait does nothing when no game runs, so without this guard and the case below
            // the line would pass without having waited.
            case ("wait", [var seconds]) when player.IsRunning: player.Wait(seconds.Number); break;
            case ("wait", [_]): throw new PlaytestException("The game is not running.");
            case ("tap", [var target]): player.Tap(target.Text); break;
            case ("press", [var target, var seconds]): player.Press(target.Text, seconds.Number); break;
            case ("drag", [var target, var right, var up]): player.Drag(target.Text, new Vector2(right.Number, up.Number)); break;
            case ("slide", [var target, var value]): player.Slide(target.Text, value.Number); break;
            case ("type", [var typed]): player.Type(typed.Text); break;
            case ("hold", [var keys, var seconds]): player.Hold(seconds.Number, keys.Keys); break;
            case ("drive", [var target]): new KeyDriver(player).Drive(target.Text, KeyDriver.UsualSpeed); break;
            case ("drive", [var target, var kmh]): new KeyDriver(player).Drive(target.Text, kmh.Number); break;
            case ("walk", [var target]): KeyWalker.Walk(player, target.Text); break;
            case ("await", [var target, var seconds]): Await(player, target.Text, seconds.Number); break;
            case ("expect", [var what, .. var rest]): Expectation.Check(player, what.Text, rest); break;
            case ("list", []): List(player); break;
            case ("shot", [var file]): player.Shot(file.Text); break;
            // A fraction is cut off: 2.9 plays two actions.
            case ("monkey", [var count]): new Monkey(player).Play((int)count.Number); break;
            case ("measure", [var seconds]): player.Print(Measurement.Take(player, seconds.Number).ToJson()); break;
            default: throw new PlaytestException("This is not a line of the script language.");
        }
    }

    /// <summary>
    /// Looks before it waits, so an object already visible passes even with 0 seconds. The time is
    /// the game's own, in steps of 15 frames: a limit of 1 allows five looks, from 0 to 1 second,
    /// and 0.3 stretches to 0.5.
    /// </summary>
    private static void Await(Player player, string name, float seconds)
    {
        const float Glance = 0.25f;
        for (var waited = 0f; !player.View.IsVisible(name); waited += Glance)
        {
            if (waited >= seconds) throw new PlaytestException("It did not show in that time.");
            player.Wait(Glance);
        }
    }

    private static void List(Player player)
    {
        var view = player.View;
        player.Print($"scene {player.App.Scene.Name}");
        foreach (var target in view.Targets) player.Print($"  tap   {target.Object.Name}  {View.CaptionOf(target.Object)}".TrimEnd());
        // A text of several lines is joined with slashes, to keep one printed line for each text.
        foreach (var text in view.Texts) player.Print($"  text  {text.Typed.ReplaceLineEndings(" / ")}");
    }
}
