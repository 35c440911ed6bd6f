namespace Trelk.Content.Courses.Pieces;

/// <summary>The measures of a row of equal platforms with a gap before each.</summary>
internal static class Rows
{
    public static Vector3 Middle(int index, float size, float gap) => End(index, size, gap) + (Vector3.Forward * size / 2);

    /// <summary>The far side of the gap after the last.</summary>
    public static Vector3 End(int count, float size, float gap) => Vector3.Forward * ((count * (gap + size)) + gap);
}
