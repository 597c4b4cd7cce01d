namespace Quennoby.Tests;

/// <summary>
/// What a test needs of the machine it runs on. Where that is missing, the test is reported as skipped with the reason, so that
/// the summary tells what was not tried: a test that returned early would count as passed. Only a test marked
/// <c>[SkippableFact]</c> or <c>[SkippableTheory]</c> can be skipped; any other fails here instead.
/// </summary>
public static class Needs
{
    public static void Linux() => Skip.IfNot(OperatingSystem.IsLinux(), "It tries what only Linux has.");

    public static void NotWindows() => Skip.If(OperatingSystem.IsWindows(), "It tries what Windows does not have.");

    /// <param name="what">What the test does that only root may, as in "Only root, on Linux, may …".</param>
    public static void Root(string what) =>
        Skip.IfNot(OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess, $"Only root, on Linux, may {what}, and the tests are not run as root.");

    /// <summary>Plays the game as a user apart from the one that runs the tests, and so as one with fewer rights.</summary>
    public static void AnotherUser()
    {
        Root("run the game as another user");
        Program("/usr/bin/setpriv");
    }

    public static void Program(string path) => Skip.IfNot(File.Exists(path), $"There is no {path} on this machine.");

    /// <returns>The display's name.</returns>
    public static string Display(TestDisplay screen)
    {
        Skip.If(string.IsNullOrEmpty(screen.Display), "There is no display to open a window on.");
        return screen.Display;
    }
}
