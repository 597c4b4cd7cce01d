/*
 * Keeps one instance per type in a dictionary, constructing it when first asked for.
 */
namespace Quennoby.Engine;

internal static class Singles
{
    public static T OneOf<T>(this Dictionary<Type, object> singles) where T : class, new()
    {
        if (!singles.TryGetValue(typeof(T), out var value)) singles[typeof(T)] = value = new T();
        return (T)value;
    }
}
