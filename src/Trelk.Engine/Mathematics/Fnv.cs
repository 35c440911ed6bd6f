namespace Trelk.Engine.Mathematics;

/// <summary>FNV-1a over characters: quick, and the same in every run, unlike <see cref="string.GetHashCode()"/>.</summary>
public static class Fnv
{
    public static uint Hash32(ReadOnlySpan<char> text)
    {
        var hash = 2166136261;
        foreach (var character in text)
        {
            hash = (hash ^ character) * 16777619;
        }

        return hash;
    }

    public static ulong Hash64(ReadOnlySpan<char> text)
    {
        var hash = 14695981039346656037;
        foreach (var character in text)
        {
            hash = (hash ^ character) * 1099511628211;
        }

        return hash;
    }
}
