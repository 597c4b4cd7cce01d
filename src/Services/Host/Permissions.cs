namespace Quennoby.Services;

/// <summary>A desktop asks its user for no permissions, so each is granted on request, for the rest of the run.</summary>
public sealed class Permissions(Log log)
{
    private readonly HashSet<string> granted = [];

    public bool IsGranted(string name) => granted.Contains(name);

    public void Request(string name)
    {
        granted.Add(name);
        log.Info($"Permission \"{name}\" granted.");
    }
}
