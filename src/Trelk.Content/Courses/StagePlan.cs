namespace Trelk.Content.Courses;

/// <summary>The way from one checkpoint to the next.</summary>
/// <param name="Turn">Degrees to the right, made on the pad that it starts from.</param>
public sealed record StagePlan(float Turn, params Piece[] Pieces)
{
    public static StagePlan Ahead(params Piece[] pieces) => new(0, pieces);

    public static StagePlan Left(params Piece[] pieces) => new(-90, pieces);

    public static StagePlan Right(params Piece[] pieces) => new(90, pieces);

    public static StagePlan HalfLeft(params Piece[] pieces) => new(-45, pieces);

    public static StagePlan HalfRight(params Piece[] pieces) => new(45, pieces);
}
