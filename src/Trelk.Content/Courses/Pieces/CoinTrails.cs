namespace Trelk.Content.Courses.Pieces;

public static class CoinTrails
{
    /// <summary>The same piece with a coin over every other spot of its route, counted back from the last.</summary>
    public static Piece WithCoins(this Piece piece) => site =>
    {
        var first = site.Legs.Count;
        piece(site);
        for (var leg = site.Legs.Count - 1; leg >= first; leg -= 2)
        {
            var (frame, offset) = site.Legs[leg].To;
            site.Coin(offset, on: frame.SceneObject);
        }
    };
}
