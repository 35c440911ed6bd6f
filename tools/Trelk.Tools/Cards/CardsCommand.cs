/*
 * Photographs locations in the running game and writes the pictures for their cards into the
 * content folder. Run checks the arguments, opens one window at twice the picture's size and hands
 * each chosen view to Take. Take has the photographer shoot a draft, for which Compose sets up the
 * scene, and shrinks that draft into the final JPEG.
 */
using System.CommandLine;
using Trelk.Content.Cards;
using Trelk.Content.Configs;
using Trelk.Desktop.Windowing;
using Trelk.Engine.Localization;
using Trelk.Engine.Rendering;
using Trelk.Engine.UI.Canvases;
using Trelk.Game.Course.Stages;
using Trelk.Game.Framework.Graphics;
using Trelk.Game.Framework.Locations;
using Trelk.Tools.Driving;
using Trelk.Tools.Shots;

namespace Trelk.Tools.Cards;

internal static class CardsCommand
{
    /// <summary>The picture is drawn this much larger and then shrunk, which smooths its edges.</summary>
    private const int Oversampling = 2;
    private const int JpegQuality = 85;

    public static Command Create()
    {
        var only = new Option<LocationId[]>("--only") { Description = "May be given more than once.", HelpName = "LOCATION" };
        // The default is a relative path, so it is looked for under the working directory.
        var content = new Option<DirectoryInfo>("--content")
        {
            Description = "The folder of the content project.",
            DefaultValueFactory = _ => new DirectoryInfo("src/Trelk.Content"),
        };
        var command = new Command("cards", "Takes the picture of each location's card anew.") { only, content };
        command.SetAction(arguments => Run(arguments.GetRequiredValue(content), arguments.GetValue(only) ?? []));
        return command;
    }

    private static int Run(DirectoryInfo content, LocationId[] only)
    {
        var views = LocationCatalogue.CardViews();
        // Checked before the window opens, so one unknown location stops the run before a picture
        // is written. An empty list passes, and stands for all locations.
        if (!content.Exists || !only.All(views.ContainsKey))
        {
            Console.Error.WriteLine(content.Exists ? $"Try {string.Join(", ", views.Keys)}." : $"There is no folder {content}.");
            return 1;
        }

        using var window = new GameWindow(new WindowOptions
        {
            Width = CardPictures.Width * Oversampling,
            Height = CardPictures.Height * Oversampling,
            IsUncapped = true,
        });
        var photographer = new Photographer(window, Translations.DefaultLanguage, ManualGraphicsQualityLevel.High);
        // Counting is what takes the pictures. It goes through each chosen view even after a
        // failure, which a test such as Any would not.
        var failures = views.Where(view => only.Length == 0 || only.Contains(view.Key))
            .Count(view => !Take(photographer, view.Key, view.Value, Path.Join(content.FullName, CardPictures.PathOf(view.Key))));
        return failures > 0 ? 1 : 0;
    }

    private static bool Take(Photographer photographer, LocationId location, Viewpoint view, string path)
    {
        // The shot goes to a temporary file first, so a shot with errors leaves the card's present
        // picture as it was.
        var draft = Path.GetTempFileName();
        var shot = new Shot(location.ToString(), game => Compose(game, location, view)) { SettleSeconds = 0.5f };
        var errors = photographer.Take(shot, draft);
        errors.ForEach(error => Console.Error.WriteLine($"{location}: {error}"));
        if (errors.Count == 0)
        {
            PictureFiles.ShrinkToJpeg(draft, path, CardPictures.Width, CardPictures.Height, JpegQuality);
            Console.WriteLine(path);
        }

        File.Delete(draft);
        return errors.Count == 0;
    }

    private static void Compose(GameDriver game, LocationId location, Viewpoint view)
    {
        game.Enter(location);
        game.RunSeconds(1);
        var scene = game.Host.Scenes.Active;
        // Switches on each stage, so that the picture does not depend on which ones the game has
        // active after a second.
        scene.FindAll<Stage>().ForEach(stage => stage.SceneObject.SetActive(true));
        // The persistent scene has canvases of its own, which would otherwise still be drawn over
        // the picture.
        foreach (var canvas in scene.FindAll<Canvas>().Concat(game.Host.Scenes.Persistent.FindAll<Canvas>()))
        {
            canvas.Enabled = false;
        }

        game.Host.Rendering.MainCamera?.Enabled = false;
        var camera = scene.Add("CardCamera", view.From).Add(new Camera { FieldOfView = view.FieldOfView });
        // Towards is a point to look at, not a direction, hence the subtraction.
        camera.Transform.Rotation = Quaternion.LookRotation(view.Towards - view.From);
    }
}
