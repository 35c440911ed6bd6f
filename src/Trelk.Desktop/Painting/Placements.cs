using Trelk.Engine.Mathematics;
using Trelk.Engine.UI.Painting;

namespace Trelk.Desktop.Painting;

internal static class Placements
{
    extension(in Placement placement)
    {
        /// <summary>Along the element's own axes, animation included.</summary>
        public Vector2 PixelsPerUnit => new(placement.ToScreen.X.Length(), placement.ToScreen.Y.Length());

        public bool ShowsAnything =>
            placement.Tint.A > 0 && placement.Sweep > 0 && MathF.Abs(placement.ToScreen.GetDeterminant()) > 1e-8f;

        /// <summary>Upright and at its resting scale, so that a picture made for it can land on whole pixels.</summary>
        public bool IsAtRest =>
            Vector2.Distance(placement.ToScreen.X, new Vector2(placement.RestingScale, 0)) < 1e-4f
            && Vector2.Distance(placement.ToScreen.Y, new Vector2(0, placement.RestingScale)) < 1e-4f;

        /// <summary>A colour as it is drawn: tinted and premultiplied.</summary>
        public Vector4 Shade(Color color)
        {
            var tinted = color * placement.Tint;
            return tinted.WithAlpha(1).ToVector() * Scalar.Clamp01(tinted.A);
        }

        /// <summary>Whether any of a rectangle may lie inside the clip.</summary>
        public bool Shows(Rect rect)
        {
            var reach = (Vector2.Abs(placement.ToScreen.X) * rect.Width) + (Vector2.Abs(placement.ToScreen.Y) * rect.Height);
            var onScreen = Rect.Around(Vector2.Transform(rect.Center, placement.ToScreen), reach);
            return placement.ShowsAnything && !rect.IsEmpty && onScreen.Overlaps(placement.Clip);
        }
    }
}
