/*
 * Builds a sample HUD of a coin counter, a play button, a stage slider and a scrolling
 * leaderboard. The sprites are made once as static fields and shared between these parts. Build
 * registers the inline coin icon first, then creates the counter, whose label the button updates
 * on each click. The slider and leaderboard stand alone, with their values fixed here.
 */
using Trelk.Engine;
using Trelk.Engine.Diagnostics;
using Trelk.Engine.Rendering.Textures;
using Trelk.Engine.Timing;
using Trelk.Engine.UI;
using Trelk.Engine.UI.Controls;
using Trelk.Engine.UI.Geometry;
using Trelk.Engine.UI.Graphics;
using Trelk.Engine.UI.Painting;
using Trelk.Engine.UI.Text;

namespace Trelk.Content.Showcase;

/// <summary>A sample HUD that puts every part of the interface toolkit on the screen.</summary>
public static class ShowcaseScreen
{
    /// <summary>
    /// The outer circle reaches 29.5 plus half its stroke, 31 in all, so it stays inside the
    /// 64-unit box with 1 to spare.
    /// </summary>
    private const string CoinMarkup = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
          <circle cx="32" cy="32" r="29.5" fill="#ffb21e" stroke="#8a4b08" stroke-width="3"/>
          <circle cx="32" cy="32" r="21.5" fill="#ffd84d" stroke="#e8900c" stroke-width="2.5"/>
          <path d="M32 16.5l4.7 9.9 10.8 1.4-7.9 7.5 2 10.7-9.6-5.3-9.6 5.3 2-10.7-7.9-7.5 10.8-1.4z"
                fill="#fffbe6" stroke="#d9820a" stroke-width="2" stroke-linejoin="round"/>
        </svg>
        """;

    /// <summary>
    /// More than half the thickness of any shape that uses it, so the ends come out fully round.
    /// </summary>
    private const float Pill = 100;
    private const int StageCount = 20;

    private static readonly Color Ink = Color.Hex(0x1B2147);
    private static readonly Color Green = Color.Hex(0x52D93F);
    private static readonly Sprite Coin = new TextureSprite(new SvgTexture("Coin", CoinMarkup, new Vector2(64)));
    private static readonly Sprite Track = ShapeSprite.Rounded(Ink.WithAlpha(0.65f), Pill);
    private static readonly Sprite Panel = ShapeSprite.Rounded(Ink.WithAlpha(0.65f), 16);
    private static readonly Sprite Card = ShapeSprite.Rounded(Color.White.WithAlpha(0.13f), 10);
    private static readonly Sprite Thumb = ShapeSprite.Rounded(Color.White.WithAlpha(0.7f), Pill);
    private static readonly Sprite Bar = new ShapeSprite(new ShapeLayer(new ShapeStyle(Green.Lighten(0.35f), Green, Pill)));

    /// <summary>
    /// Mixes Cyrillic, Turkish and accented Latin letters, so the font has to cover all of them.
    /// </summary>
    private static readonly string[] Runners =
        ["Ёжик", "Şükrü", "João", "Jürgen", "Çağrı", "Зайчонок", "Inès", "İpek Karaosmanoğlu", "Мишка", "Björn", "Núria", "Лиса"];

    public static void Build(Scene scene)
    {
        // The key must match the sprite index in the play button's caption. The host must already
        // be running, as the icon table belongs to its UI.
        GameHost.Current.UI.InlineIcons["FFFE"] = Coin;
        var hud = scene.AddCanvas("Showcase HUD", new Vector2(1280, 720));
        // The inner call runs first, so the counter's label exists before the button that changes
        // it.
        AddPlayButton(hud, AddCoinCounter(hud));
        AddStageSlider(hud);
        AddLeaderboard(hud);
    }

    private static Label Caption(string text, float size, Anchor alignment = Anchor.Center) =>
        new() { Text = text, FontSize = size, Alignment = alignment, OutlineColor = Ink, OutlineWidth = 0.09f };

    /// <summary>
    /// Stacks three layers: a soft shadow 4 lower, a dark bordered base, and a lighter face inset
    /// by the border's 3. The face stops a further lip short at the bottom, where the base shows as
    /// a thick edge: 11 for the play button's lip of 8. Its radius is 3 smaller, so that its
    /// corners follow the base's.
    /// </summary>
    private static ShapeSprite Chunky(Color color, float radius, float lip) => new(
        new ShapeLayer(new ShapeStyle(Ink.WithAlpha(0.35f), Ink.WithAlpha(0.35f), radius) { Softness = 10 }, Offset: new(0, -4)),
        new ShapeLayer(new ShapeStyle(color.Darken(0.35f), color.Darken(0.35f), radius) { BorderColor = Ink, BorderWidth = 3 }),
        new ShapeLayer(new ShapeStyle(color.Lighten(0.35f), color, radius - 3), new Margins(3, 3, 3, 3 + lip)));

    private static Label AddCoinCounter(SceneObject hud)
    {
        var counter = hud.AddRect("Coins").At(Anchor.TopLeft, new(36, -22), new(188, 46)).WithImage(Track);
        // The coin is larger than its 46-high track and starts 20 outside it, so its right edge is
        // at 38. The amount starts at 50, clear of it.
        counter.AddRect("Icon").At(Anchor.Left, new(-20, 0), new(58, 58)).WithImage(Coin);
        return counter.AddRect("Amount").Stretch(new Margins(Left: 50, Right: 16)).Add(Caption("12480", 30, Anchor.Left));
    }

    private static void AddPlayButton(SceneObject hud, Label counter)
    {
        // The pivot moves to the middle so that the button grows and shrinks around its centre and
        // not from its bottom edge.
        var button = hud.AddRect("Button").At(Anchor.Bottom, new(0, 28), new(300, 84)).PivotAt(Anchor.Center)
            .WithImage(Chunky(Green, 24, lip: 8))
            .Add<BouncyButton>();
        button.SceneObject.AddRect("Caption").Stretch(new Margins(20, 4, 20, 12))
            .Add(Caption("Ödül +100<sprite index=FFFE>", 36));

        // The click handler captures this variable, which keeps the running total between clicks.
        // It must start equal to the text that AddCoinCounter shows; the first click then gives
        // 12580.
        var coins = 12480;
        button.Clicked += () =>
        {
            Log.Info("[Showcase] Button clicked.");
            counter.SetNumber(coins += 100);
        };
    }

    private static void AddStageSlider(SceneObject hud)
    {
        var title = hud.AddRect("Stage").At(Anchor.Top, new(0, -12), new(400, 44)).Add(Caption("", 34));
        var track = hud.AddRect("Slider").At(Anchor.Top, new(0, -64), new(400, 22)).WithImage(Track);
        // The inset keeps the handle's travel 12 from each end of the track.
        var travel = track.AddRect("Travel").Stretch(Margins.Symmetric(12, 3));
        // Starts 9 before the travel, which is 3 from the end of the track and matches the 3 left
        // above and below the bar.
        var fill = travel.AddRect("Fill").Stretch(new Margins(Left: -9)).WithImage(Bar);
        var handle = travel.AddRect("Handle").Sized(32, 32).WithImage(Chunky(Color.White, Pill, lip: 2));

        var slider = track.Add(new Slider { Fill = fill.RectTransform, Handle = handle.RectTransform, MaxValue = StageCount });
        slider.ValueChanged += stage => title.Text = FormattableString.Invariant($"Этап {stage:0} / {StageCount}");
        // Set after the handler is attached, so that this first change fills the title, which was
        // created empty.
        slider.Value = 7;
    }

    private static void AddLeaderboard(SceneObject hud)
    {
        var panel = hud.AddRect("Leaderboard").At(Anchor.TopRight, new(-20, -20), new(270, 220)).WithImage(Panel);
        var window = panel.AddRect("Window").Stretch(new Margins(10, 10, 24, 10));
        // Starts with no height and grows with its rows: twelve of 38 with eleven gaps of 6 make
        // 522, against a window 200 high, so the list scrolls.
        var list = window.AddRect("List").Dock(Anchor.Top, 0).Column(spacing: 6, fill: true).FitHeight();
        var view = window.Add(new ScrollView(Axis.Vertical) { Content = list.RectTransform });

        var bar = panel.AddRect("Scrollbar").Dock(Anchor.Right, 8, new Margins(0, 12, 8, 12)).WithImage(Track);
        bar.Add(new Scrollbar(view, bar.AddRect("Thumb").Stretch().WithImage(Thumb).RectTransform));

        foreach (var (index, name) in Runners.Index())
        {
            // The width of 0 is only a placeholder for the layout, since the column fills its rows
            // out to its own width.
            var row = list.AddRect(name).Sized(0, 38).WithImage(Card).Row(spacing: 8, Margins.Symmetric(10, 0), fill: true);
            // Each runner is 4 seconds behind the one before: index 0 gives 00:41 and index 5
            // gives 01:01. The colon is escaped because a TimeSpan format does not accept it bare.
            var time = FormattableString.Invariant($"{TimeSpan.FromSeconds(41 + (index * 4)):mm\\:ss}");
            // The name takes up the width left over, which pushes the time to the right edge.
            row.AddRect("Name").Flexible().Add(Caption(FormattableString.Invariant($"{index + 1}. {name}"), 20, Anchor.Left));
            row.AddRect("Time").FitWidth().Add(Caption(time, 20)).Color = Color.Hex(0xFFD84D);
        }
    }

    private sealed class BouncyButton : Button
    {
        protected override void OnFrame()
        {
            // Pressing is tested first, so a button that is both hovered and pressed shrinks.
            var goal = IsPressed ? 0.94f : IsHovered ? 1.05f : 1;
            // Damp turns the rate and the frame time into a share of the remaining distance, so
            // the easing looks alike at different frame rates.
            Transform.LocalScale = Vector3.Lerp(Transform.LocalScale, new Vector3(goal), Scalar.Damp(25, Time.RealDelta));
        }
    }
}
