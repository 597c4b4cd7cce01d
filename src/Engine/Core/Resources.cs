namespace Quennoby.Engine;

/// <summary>Makes a fresh object, with its children and components, that is in no scene yet.</summary>
public delegate SceneObject Template();

/// <summary>
/// The packaged materials, textures, skies, sounds and templates, by path and kind. Each is made when first asked for and
/// then shared, so copy a material before changing it.
/// </summary>
public sealed class Resources(Log log)
{
    private readonly Dictionary<(Type Kind, string Path), Func<object>> recipes = [];
    private readonly Dictionary<(Type Kind, string Path), object> made = [];

    public void Add<T>(string path, Func<T> make) where T : class => recipes.Add((typeof(T), path), make);

    public void AddTemplate(string path, Template template) => Add(path, () => template);

    public bool Has<T>(string path) where T : class => recipes.ContainsKey((typeof(T), path));

    /// <summary>The resource, or null and a log line when nothing of that kind has that path.</summary>
    public T? Find<T>(string path) where T : class
    {
        if (recipes.TryGetValue((typeof(T), path), out var make)) return Keep(path, make, static make => (T)make());
        log.Warn($"There is no {typeof(T).Name} at \"{path}\".");
        return null;
    }

    public T Get<T>(string path) where T : class =>
        Find<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>Shares something that has no packaged path, such as a mesh that many objects use.</summary>
    public T Keep<T>(string name, Func<T> make) where T : class => Keep(name, make, static make => make());

    private T Keep<T, TRecipe>(string path, TRecipe recipe, Func<TRecipe, T> make) where T : class
    {
        if (!made.TryGetValue((typeof(T), path), out var resource)) made[(typeof(T), path)] = resource = make(recipe);
        return (T)resource;
    }
}
