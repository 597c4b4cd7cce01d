/*
 * Checks that the shared display outlives the last connection a test closes. It leaves a named
 * atom through one connection, closes it, and looks for the same atom through a second.
 */
using System.Runtime.InteropServices;

namespace Quennoby.Tests;

[Collection(nameof(TestDisplay))]
public sealed class TestDisplayTests
{
    [SkippableFact]
    public void The_display_does_not_reset_when_a_test_s_own_connection_closes()
    {
        Needs.Linux();

        // A server forgets every name that its clients gave it when it resets.
        var first = TestDisplay.XOpenDisplay(0);
        Assert.NotEqual(0, first);
        var name = XInternAtom(first, "QUENNOBY_TEST_MARK", onlyIfExists: 0);
        TestDisplay.XCloseDisplay(first);
        // Gives a server that resets the time to do so before the second connection.
        Thread.Sleep(500);

        var second = TestDisplay.XOpenDisplay(0);
        Assert.True(second != 0, "The display refused a connection just after the last one closed.");
        try
        {
            // With onlyIfExists set, an unknown name gives 0 and is not created, so a forgotten
            // name cannot equal the first atom.
            var kept = XInternAtom(second, "QUENNOBY_TEST_MARK", onlyIfExists: 1);
            Assert.True(kept == name, "The display reset when the last connection closed, so a window opened then could be refused.");
        }
        finally
        {
            TestDisplay.XCloseDisplay(second);
        }
    }

    [DllImport("libX11.so.6")]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);
}
