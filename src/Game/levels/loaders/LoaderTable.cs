namespace Quennoby.Game.Levels;

/// <param name="KeepsCopy">A template's copy becomes a child of the loader's object, not of the scene.</param>
public sealed record LoaderRow(string Name, string Path, bool KeepsCopy = false);

/// <summary>The named loaders of one kind.</summary>
public sealed class LoaderTable(IReadOnlyList<LoaderRow> rows)
{
    public IReadOnlyList<LoaderRow> Rows { get; } = rows;

    public LoaderRow this[string name] => Rows.First(row => row.Name == name);

    public LoaderRow For(string path) => Rows.First(row => row.Path == path);
}
