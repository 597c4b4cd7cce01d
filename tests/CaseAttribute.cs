using System.Reflection;
using Xunit.Sdk;

namespace Quennoby.Tests;

/// <summary>
/// One row of a table of cases that need root on Linux, and the programs or devices named: where this machine lacks any of
/// them, the row is reported as skipped, and why.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class CaseAttribute : DataAttribute
{
    private readonly string name;

    public CaseAttribute(string name, params string[] needs)
    {
        this.name = name;
        Skip = Lacking(needs);
    }

    public override IEnumerable<object[]> GetData(MethodInfo testMethod) => [[name]];

    /// <summary>Why the needs cannot be met here, or null where they can: a program on the path, or a device such as /dev/fuse.</summary>
    public static string? Lacking(IEnumerable<string> needs)
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess) return "It needs root on Linux.";
        var missing = needs.Where(need => need.StartsWith('/') ? !Path.Exists(need) : !OnPath(need)).ToList();
        return missing.Count == 0 ? null : $"It needs {string.Join(", ", missing)}, which this machine lacks.";
    }

    private static bool OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Append("/usr/sbin").Append("/sbin").Any(folder => File.Exists(Path.Combine(folder, program)));
}
