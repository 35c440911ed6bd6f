using System.Collections;
using System.Reflection;

namespace Trelk.Tools.Checks;

/// <summary>Follows fields and collections to all that the game's objects refer to, so nothing is listed by hand.</summary>
internal sealed class AssetFinder
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);

    /// <summary>The values of an assembly's public static properties and fields.</summary>
    public static IEnumerable<object?> StaticValuesOf(Assembly assembly) => assembly.GetTypes()
        .Where(type => !type.ContainsGenericParameters)
        .SelectMany(type => type.GetMembers(BindingFlags.Public | BindingFlags.Static))
        .Select(member => member switch
        {
            PropertyInfo { CanRead: true, PropertyType.IsByRefLike: false } property => property.GetValue(null),
            FieldInfo field => field.GetValue(null),
            _ => null,
        });

    /// <summary>The holders and all that can be reached from them, except what an earlier search came upon.</summary>
    public IEnumerable<object> Search(IEnumerable<object?> holders)
    {
        Queue<object?> open = new(holders);
        while (open.TryDequeue(out var next))
        {
            if (next is not null && _seen.Add(next))
            {
                yield return next;
                foreach (var part in PartsOf(next))
                {
                    open.Enqueue(part);
                }
            }
        }
    }

    private static IEnumerable<object?> PartsOf(object holder) => holder switch
    {
        // Each of these leads to the whole game.
        GameHost or Scene or SceneObject or Transform or Container => [],
        Array array when array.GetType().GetElementType() is { } element && IsPlainData(element) => [],
        IDictionary map => map.Values.Cast<object?>(),
        ICollection items => items.Cast<object?>(),
        _ => FieldsOf(holder.GetType()).Select(field => field.GetValue(holder)),
    };

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type?.Assembly.GetName().Name?.StartsWith(nameof(Trelk), StringComparison.Ordinal) ?? false
            ? type.GetFields(OwnFields).Where(field => !IsPlainData(field.FieldType)).Concat(FieldsOf(type.BaseType))
            : [];

    private static bool IsPlainData(Type type) =>
        type.IsPrimitive || (type.IsValueType && type.GetFields(OwnFields).All(field => IsPlainData(field.FieldType)));
}
