using System.Reflection;
using Trelk.Content.Courses;
using Trelk.Content.Courses.Pieces;

namespace Trelk.Game.Tests.Course;

/// <summary>
/// Finds every piece of the kit, and those that only one course lays in its own folder, so that a new one is tested without
/// being listed.
/// </summary>
internal static class Kit
{
    private static readonly Dictionary<string, MethodInfo> Factories = typeof(Rides).Assembly.GetExportedTypes()
        .Where(type => type.Namespace?.StartsWith(typeof(CourseTheme).Namespace!, StringComparison.Ordinal) == true)
        .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
        .Where(method => method.ReturnType == typeof(Piece) && method.GetParameters().All(size => size.HasDefaultValue))
        .ToDictionary(method => method.Name);

    public static IEnumerable<string> Names => Factories.Keys;

    /// <summary>The piece in its default sizes.</summary>
    public static Piece Piece(string name) =>
        (Piece)Factories[name].Invoke(null, [.. Factories[name].GetParameters().Select(size => size.DefaultValue)])!;
}
