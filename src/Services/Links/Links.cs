namespace Quennoby.Services;

/// <summary>Opens web links and store pages. Each call says whether the system took the link, and logs why if it did not.</summary>
public sealed class Links(Host host, Settings settings, Log log)
{
    private static readonly string[] Common = ["https", "http", "mailto", "market"];

    // These reach files or run code, so not even the settings may name one as a store's scheme.
    private static readonly string[] Forbidden = ["file", "data", "javascript", "vbscript", "shell", "smb", "ftp", "sftp", "ssh"];

    public bool OpenContact() => Open(new Link(settings[Setting.ContactLink]));

    /// <summary>The game's page in whichever store the system has.</summary>
    public bool OpenGamePage() => Open(new Link($"market://details?id={Escape(settings[Setting.PackageId])}"));

    /// <param name="page">What follows the scheme, up to the id.</param>
    public bool OpenFirstStore(LinkAction action, string page, string? id) =>
        Open(new Link(settings[Setting.FirstStoreScheme] + page + Escape(id), action, settings[Setting.FirstStorePackage]));

    public bool OpenSecondStore(string page, string? id) => Open(new Link(settings[Setting.SecondStoreScheme] + page + Escape(id)));

    private static string Escape(string? id) => Uri.EscapeDataString(id ?? "");

    private bool Open(Link link)
    {
        var problem = !IsSafe(link.Address) ? "it is no web, mail or store address" : !host.Open(link) ? "nothing here opens it" : null;
        if (problem is not null) log.Warn($"The link \"{link.Address}\" was not opened: {problem}.");
        return problem is null;
    }

    // The parser forgives leading blanks and takes a bare path for a file, so the text itself must start with the scheme.
    private bool IsSafe(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && address.StartsWith($"{uri.Scheme}:", StringComparison.OrdinalIgnoreCase)
        && !address.Any(letter => char.IsControl(letter) || letter is ' ' or '"')
        && !Forbidden.Contains(uri.Scheme)
        && Common.Concat([settings[Setting.FirstStoreScheme], settings[Setting.SecondStoreScheme]])
            .Contains(uri.Scheme, StringComparer.OrdinalIgnoreCase);
}
