/*
 * Sources tools/shell.sh in a new bash with DISPLAY set to the address under test, then prints
 * which way has_display decided and what DISPLAY holds afterwards. Check returns the exit code,
 * output and errors, which the tests compare with what a dead or a live display should give.
 */
using System.Diagnostics;

namespace Quennoby.Tests;

/// <summary>The scripts open windows only on a display that answers, and put a virtual one in place of one that does not.</summary>
[Collection(nameof(TestDisplay))]
public sealed class DisplayCheckTests(TestDisplay screen)
{
    [SkippableTheory]
    [InlineData(":31999")]
    [InlineData("localhost:31999.0")]
    [InlineData("unix:31999")]
    [InlineData("nonsense")]
    public void A_display_that_does_not_answer_is_replaced_by_a_virtual_one(string display)
    {
        Needs.Linux();
        var (exitCode, output, errors) = Check(display);
        Assert.True(exitCode == 0, errors);
        // The script prints ${DISPLAY:-}, so an unset variable shows as empty; this passes if
        // use_virtual_display has unset or emptied the dead address.
        Assert.Equal("virtual, DISPLAY=\n", output);
        Assert.Contains($"The display \"{display}\" does not answer, so a virtual one is used.", errors);
    }

    [SkippableFact]
    public void A_display_that_answers_is_used()
    {
        Needs.Linux();
        var display = Needs.Display(screen);
        Assert.Equal((0, $"answers, DISPLAY={display}\n", ""), Check(display));
    }

    private static (int, string, string) Check(string display)
    {
        var start = new ProcessStartInfo("bash", ["-c", """
            set -euo pipefail
            source "$root/tools/shell.sh"
            if has_display; then echo "answers, DISPLAY=$DISPLAY"; else use_virtual_display; echo "virtual, DISPLAY=${DISPLAY:-}"; fi
            """]);
        start.Environment["root"] = Repository.Root;
        start.Environment["DISPLAY"] = display;
        return Repository.Run(start);
    }
}
