/*
 * Replaces the game's skin list with a small fixed one and checks how skins are ordered, chosen,
 * stored, loaded and worn. CreateOptions and AddSkins put the list in place while the project is
 * built; StartWithCharacter then starts the menu and loads a scene with one character and its
 * equippers. The tests act through controller calls, published events or a key press, run frames
 * so that the equippers can respond, and inspect the resulting model. The fields _view and _back
 * belong to the latest StartWithCharacter call, so tests that read them must call it first.
 */
using Trelk.Engine.Input;
using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Textures;
using Trelk.Game.Economy;
using Trelk.Game.Economy.Items;
using Trelk.Game.Economy.Skins;
using Trelk.Game.Economy.Skins.Equippers;
using Trelk.Game.Framework.Composition;
using Trelk.Game.Framework.Currencies;
using Trelk.Game.Framework.Debugging;
using Trelk.Game.Framework.Extensions;

namespace Trelk.Game.Tests.Economy;

public sealed class SkinTests : GameTest
{
    private const string Remote = "Remote";

    /// <summary>
    /// Shared by the skin data and the assertion, which compares by reference: the model must show
    /// this very texture.
    /// </summary>
    private static readonly Texture Wink = new PixelTexture("Wink", 1, 1);

    private CharacterViewRoot _view = null!;
    private PlayerBackAccessoryEquipper _back = null!;

    /// <summary>
    /// Resolved at each use, so that after a restart it yields the controller of the current game.
    /// </summary>
    private SkinController Skins => Game.Resolve<SkinController>();

    /// <summary>
    /// The first collection lists Cape, Wings, Pack but is expected as Wings, Pack, Cape: Rare
    /// comes before Legendary, and the two Rare skins keep their listed order. Remote gets index 3
    /// because its collection is second, whatever its rarity.
    /// </summary>
    [Fact]
    public void SkinsAreListedByCollectionThenRarity()
    {
        StartInMenu();
        string[] order = ["Wings", "Pack", "Cape", Remote];

        Assert.Equal([0, 1, 2, 3], order.Select(name => Skins.GetIndexBySkinNameAndType(name, SkinType.Back)));
        var inventory = Game.Resolve<InventorySkins>();
        foreach (var type in Enum.GetValues<SkinType>())
        {
            // The list, the count and the access by index must agree for each type, and the index
            // one past the end gives null. That miss logs no error, since the controller's message
            // below is the sole one expected.
            var listed = inventory.GetSkinsByType(type);
            Assert.Equal(listed.Count, inventory.CountOfType(type));
            Assert.Equal(listed, Enumerable.Range(0, listed.Count).Select(index => inventory.SkinOfTypeAt(type, index)));
            Assert.Null(inventory.SkinOfTypeAt(type, listed.Count));
        }

        Assert.Null(Skins.GetSkinByIndexAndType<AccessorySkinData>(4, SkinType.Back));
        Assert.Equal(["Invalid skin index: 4. Total skins available: 4."], TakeErrors());
    }

    /// <summary>
    /// The face and the accessory are chosen before the character changes, so the new model has to
    /// be dressed from the stored choices. The recorded names are just Pack and Other: neither the
    /// face nor putting Pack on again is announced.
    /// </summary>
    [Fact]
    public void ANewModelIsDressedInTheChoicesWhichOutliveTheRun()
    {
        StartWithCharacter();
        var equipped = Record<AfterSkinEquipEvent>();

        Publish(new EquipSkinEvent("Wink", SkinType.Face));
        Skins.SetSelectedCharacterSkin("Pack", ItemType.Accessory);
        Publish(new SetCharacterByDataEvent("Other"));
        AssertDressed();
        StartWithCharacter();
        AssertDressed();

        Assert.Equal(["Pack", "Other"], equipped.Select(message => message.skinName));

        void AssertDressed()
        {
            Game.RunFrames(1);
            var model = Assert.Single(_view.SceneObject.Children);
            Assert.Equal("Other", model.Name);
            Assert.Same(Wink, model.FindMaterialByName("Eye")!.Texture);
            Assert.Equal("Pack", Assert.Single(model.Children[0].Children).Name);
        }
    }

    /// <summary>
    /// With a stored name that matches no skin, the character falls back to Standard, the one entry
    /// marked openedByDefault. No back skin carries that mark, so the back stays bare.
    /// </summary>
    [Fact]
    public void ASavedSkinThatIsGoneGivesWayToTheDefault()
    {
        StartInMenu();
        Skins.GetSkinStorage(SkinType.Back)!.SetSelectedSkin("Gone");
        Skins.GetSkinStorage(SkinType.Character)!.SetSelectedSkin("Gone");
        Publish(new SetCharacterByDataEvent(""));

        StartWithCharacter();

        Assert.Equal("Standard", _view.CurrentSkin!.Name);
        Assert.Null(_back.Accessory);
    }

    /// <summary>
    /// From a bare back, one step backward wraps to index 3, Remote, which has to be loaded. The
    /// step forward wraps to index 0, Wings, before any frame has run. Three frames then give the
    /// dropped load time to show up, yet Wings must be the sole child and the indicator must go on
    /// and off once.
    /// </summary>
    [Fact]
    public void CyclingWrapsBothWaysAndCancelsALoadOnItsWay()
    {
        StartWithCharacter();
        var loading = Record<SetSkinLoadingScreenEvent>();

        _back.CycleSkinBackward();
        Assert.Equal(Remote, Skins.GetSkinStorage(SkinType.Back)!.SelectedSkin);
        _back.CycleSkinForward();
        Game.RunFrames(3);

        Assert.Equal("Wings", Assert.Single(_view.CurrentSkin!.Children[0].Children).Name);
        Assert.Equal([true, false], loading.Select(message => message.Active));
    }

    /// <summary>
    /// When the load fails, the character ends up in Standard instead of the requested skin. Both
    /// endings must send exactly one "on" and one "off", or the loading screen would stay up.
    /// </summary>
    [Theory]
    [InlineData(false, Remote)]
    [InlineData(true, "Standard")]
    public void TheLoadingIndicatorIsClearedHoweverTheLoadEnds(bool fails, string shown)
    {
        StartWithCharacter();
        var loading = Record<SetSkinLoadingScreenEvent>();
        Host.Assets.FailingKeys.Add(fails ? Remote : "");

        Skins.SetSelectedCharacterSkin(Remote, ItemType.Character);
        Game.RunFrames(3);

        Assert.Equal(shown, _view.CurrentSkin!.Name);
        Assert.Equal([true, false], loading.Select(message => message.Active));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCoinKeyWorksWithOrWithoutTheDebugSwitch(bool isEnabled)
    {
        StartInMenu().Resolve<DebugSettings>().DebugInputsEnabled = isEnabled;
        var coins = Game.Resolve<GameParameterFactory>().GetParam(ParameterType.SoftValue)!;
        var before = coins.ValueInt;

        Game.Press(Key.Y);

        Assert.Equal(before + 1000, coins.ValueInt);
    }

    /// <summary>
    /// The face skins are removed from every collection before the scene loads, so the bot's
    /// equipper finds none when it starts. It has to log the missing kind and one error, and carry
    /// on without throwing.
    /// </summary>
    [Fact]
    public void ABotOfAKindWithoutSkinsWearsNothingOfItAndSaysSo()
    {
        StartInMenu().Resolve<InventorySkins>().skins.ForEach(group => group.skins.RemoveAll(skin => skin.skinType == SkinType.Face));
        Game.Host.Scenes.LoadNow(new SceneDefinition("Crowd", scene =>
        {
            var view = scene.Add("Bot").Add<CharacterViewRoot>();
            view.SceneObject.Add(new BotFaceEquipper { characterViewRoot = view });
        }));
        Game.RunFrames(2);

        Assert.Contains("No skins available for SkinType: Face", Game.Entries.Select(entry => entry.Message));
        Assert.Equal(["Character or face data is null. Cannot equip face."], TakeErrors());
    }

    /// <summary>
    /// AddSkins is appended to the base build step and so runs after it, when the ConfigRepository
    /// it looks up exists. The remote model is registered as a factory under the key that the skins
    /// give as remoteName.
    /// </summary>
    protected override HostOptions CreateOptions()
    {
        var options = base.CreateOptions();
        options.Assets[Remote] = () => Model(Remote);
        return options with { BuildProject = options.BuildProject + AddSkins };
    }

    /// <summary>
    /// Remote names both a back accessory and a character, so lookups need the type as well as the
    /// name. Changing the order or rarity of the back skins changes the indices that the listing
    /// and cycling tests expect.
    /// </summary>
    private static void AddSkins(Scene project) => project.Find<ConfigRepository>()!.GetConfig<InventorySkins>()!.skins =
    [
        new() { skins = [Back("Cape", SkinRarity.Legendary), Back("Wings", SkinRarity.Rare), Back("Pack", SkinRarity.Rare)] },
        new()
        {
            skins =
            [
                new AccessorySkinData { Name = Remote, skinType = SkinType.Back, remoteAsset = true, remoteName = Remote },
                new CharacterSkinData { Name = "Other", skinTemplate = Model("Other") },
                new CharacterSkinData { Name = "Standard", skinTemplate = Model("Standard"), openedByDefault = true },
                new CharacterSkinData { Name = Remote, remoteAsset = true, remoteName = Remote },
                new FaceSkinData { Name = "Wink", skinType = SkinType.Face, Eyes = Wink },
            ],
        },
    ];

    /// <summary>
    /// The template builds an empty object, as the tests identify a worn accessory by its name
    /// alone.
    /// </summary>
    private static AccessorySkinData Back(string name, SkinRarity rarity) =>
        new() { Name = name, skinType = SkinType.Back, rarity = rarity, skinTemplate = new Template(name, _ => { }) };

    /// <summary>
    /// Face skins are checked on the material named Eye, and accessories hang from the attachment
    /// child. It must stay the first child, because the tests reach it as Children[0].
    /// </summary>
    private static Template Model(string name) => new(name, model => model
        .With(new MeshRenderer(Shapes.Sphere, new Material { Name = "Eye" }))
        .AddChild(BackAccessoryEquipperBase.ModelAttachmentName));

    /// <summary>
    /// Starts the menu afresh on each call, so a second call in a test shows what survived the
    /// earlier game. The closing frame lets the new components dress the model.
    /// </summary>
    private void StartWithCharacter()
    {
        StartInMenu().Host.Scenes.LoadNow(new SceneDefinition("Wardrobe", scene =>
        {
            _view = scene.Add("Character").Add<CharacterViewRoot>();
            _back = _view.SceneObject.Add(new PlayerBackAccessoryEquipper { characterViewRoot = _view });
            _view.SceneObject.Add(new PlayerFaceEquipper { characterViewRoot = _view });
        }));
        Game.RunFrames(1);
    }
}
