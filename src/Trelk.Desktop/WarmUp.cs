using Trelk.Desktop.Textures;
using Trelk.Engine.Rendering.Textures;
using Trelk.Engine.UI.Text;
using Trelk.Game.Framework.Saving;

namespace Trelk.Desktop;

/// <summary>
/// The first use of each large library costs tenths of a second. This pays them on spare cores while the window opens, and
/// touches nothing of the game's state.
/// </summary>
internal static class WarmUp
{
    private const string Drawing = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
          <linearGradient id="a"><stop stop-color="#f00"/><stop offset="1" stop-color="#00f"/></linearGradient>
          <g transform="rotate(5)" stroke="#000"><path d="M1 1h6q0 6-6 6z" fill="url(#a)"/><circle cx="4" cy="4" r="1"/></g>
        </svg>
        """;

    public static void Start()
    {
        Task.Run(() => Raster.Draw(new SvgTexture("Warm-up", Drawing, new Vector2(8)), 8).Dispose());
        Task.Run(() => FontMetrics.HasGlyph('a'));
        Task.Run(() =>
        {
            var json = new RecordJson<Snapshot>();
            json.Parse(json.Format(new Snapshot()));
        });
    }
}
