/*
 * Checks what the log passes on to its sink: control characters written out as text, faults as one
 * entry of several lines, and repeats dropped for each level apart. Every test collects the lines
 * in a list and compares them.
 */
namespace Quennoby.Tests;

public sealed class LogTests
{
    private readonly List<string> lines = [];

    [Theory]
    [InlineData("\u001b[2Jkey", @"\u001B[2Jkey")]
    [InlineData("\u001b]0;owned\u0007", @"\u001B]0;owned\u0007")]
    [InlineData("\u009b31mred", @"\u009B31mred")]
    [InlineData("one\r\nwarning: forged", @"one\r\nwarning: forged")]
    [InlineData("tab\tand\u2028line", @"tab\tand\u2028line")]
    [InlineData("\u202Egnp.exe", @"\u202Egnp.exe")]
    [InlineData("تا 8 ثانیه‌ی دیگر", "تا 8 ثانیه‌ی دیگر")]
    public void Every_line_shows_its_control_characters_as_text(string text, string shown)
    {
        new Log(lines.Add).Info(text);
        new Log(lines.Add).Warn(text);
        Assert.Equal([shown, $"warning: {shown}"], lines);
    }

    [Fact]
    public void A_fault_keeps_its_stack_a_frame_a_line_and_no_line_of_its_message_passes_for_an_entry()
    {
        var log = new Log(lines.Add);
        try
        {
            // Thrown for real, because an exception gets its stack only when thrown.
            throw new InvalidOperationException("bad \u001b[2Jkey\n12:00:00.000 error: forged");
        }
        catch (InvalidOperationException exception)
        {
            log.Fault("scene \"Rig\", object \"\u001b[31m\"", exception);
        }

        var written = Assert.Single(lines);
        Assert.Equal(written, "error: " + log.FirstFault);
        var shown = written.Split('\n');
        Assert.StartsWith(@"error: scene ""Rig"", object ""\u001B[31m"": System.InvalidOperationException: bad \u001B[2Jkey", shown[0]);
        Assert.Contains(shown[1..], line => line.StartsWith("   at ") && line.Contains(nameof(LogTests)));
        // The message has a line break followed by what looks like a new entry. Every line after
        // the first must be indented, so that it cannot pass for one.
        Assert.All(shown[1..], line => Assert.StartsWith(" ", line));
        Assert.DoesNotContain('\u001b', written);
    }

    [Fact]
    public void A_repeat_is_quiet_only_at_its_own_level()
    {
        var log = new Log((level, line) => lines.Add($"{level} {line}"));
        log.Info("Failed to download file");
        log.Warn("Failed to download file");
        log.Info("Failed to download file");
        log.Warn("Failed to download file");
        log.Warn("No internet connection");
        log.Info("No internet connection");
        // Six calls leave four lines: the second Info and Warn of the first text are dropped,
        // though another level came in between.
        Assert.Equal(
            ["Info Failed to download file", "Warning warning: Failed to download file",
             "Warning warning: No internet connection", "Info No internet connection"], lines);
    }
}
