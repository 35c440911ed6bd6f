/*
 * Keeps a single pet root for the character while models and pet skins change. The first equip
 * creates the root from the template; later ones point it at the current model and load the chosen
 * pet into it. The loader is made before the selection is followed, since an equip uses it.
 */
using Trelk.Game.Character.Movement;
using Trelk.Game.Character.Pets;

namespace Trelk.Game.Economy.Skins.Equippers;

/// <summary>Gives the character a pet, which is an object of its own and lasts as long as this component.</summary>
public sealed class PetEquipper() : SkinEquipper<PetSkinData>(SkinType.Pet), ITeleportListener
{
    /// <summary>Carries a <see cref="PetRoot"/>.</summary>
    public required Template petRootTemplate;

    [Inject] private readonly IPublisher<SetSkinLoadingScreenEvent> _loadingIndicator = null!;

    private SkinModelLoader _loader = null!;
    private PetRoot? _petRoot;

    public void EquipPet(SceneObject? character, PetSkinData? pet)
    {
        if (character is null || pet is null)
        {
            Log.Error("Character or pet data is null. Cannot equip pet.");
            return;
        }

        _petRoot ??= CreatePetRoot(character);
        _petRoot.SetTargetPosition(character.Transform);
        _loader.Load(pet, _petRoot.UpdateView);
    }

    public void OnTeleported() => _petRoot?.JumpToTarget();

    protected override void Equip(SceneObject? character, PetSkinData? skin) => EquipPet(character, skin);

    protected override void TakeOff()
    {
        // Released first, so that a pet still loading does not turn up after the view is cleared.
        // The root stays for the next pet.
        _loader.Release();
        _petRoot?.UpdateView(null);
    }

    protected override void OnCreate()
    {
        _loader = new SkinModelLoader(_loadingIndicator);
        FollowSelection();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _loader.Release();
        // The root is created without a parent, so it does not go away with the character and has
        // to be destroyed here.
        _petRoot?.SceneObject.Destroy();
    }

    private PetRoot CreatePetRoot(SceneObject character)
    {
        var root = petRootTemplate.Create().Require<PetRoot>();
        root.SetPlayerController(character.GetInParents<ISteered>());
        root.SetTargetPosition(character.Transform);
        // Needs the target set just above, since that is where it jumps to.
        root.JumpToTarget();
        return root;
    }
}
