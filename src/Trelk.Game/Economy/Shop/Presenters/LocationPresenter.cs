/*
 * Spawns the card of a location offer and fills it. The data and the template are checked first,
 * so those failures are logged and return null before anything is created under the parent.
 */
using Trelk.Game.Economy.Shop.Cards;

namespace Trelk.Game.Economy.Shop.Presenters;

public sealed class LocationPresenter(
    ShopElementConfig config,
    CardFactory factory,
    LocationCardDefinition definition,
    LocationPlace place,
    LocationSize size) : ShopElementPresenter(config)
{
    private const float SmallestScale = 0.95f;
    private const float LargestScale = 1.1f;
    private const float PulseSeconds = 3;

    public override ShopElementBase? SpawnView(SceneObject parent)
    {
        if (Config.GetActiveElementData() is not LocationShopElementData data)
        {
            Log.Error("[LocationPresenter] ShopElementConfig does not contain LocationShopElementData");
            return null;
        }

        if (definition.GetTemplate(place, size) is not { } template)
        {
            Log.Error($"[LocationPresenter] No template for place {place} and size {size}.");
            return null;
        }

        if (factory.SpawnShopElementBase(template, parent) is not { } view)
        {
            Log.Error("[LocationPresenter] Failed to spawn the location card.");
            return null;
        }

        // Only a location with a price pulses; a free one keeps its scale.
        if (data.price > 0)
        {
            Pulse(view.Transform);
        }

        view.SetData(data, null, CardPlacement.shop);
        return view;
    }

    private static void Pulse(Transform card)
    {
        // The tween starts from the current scale, so the low end is set first. The card then
        // grows from 0.95 to 1.1 in three seconds, shrinks back in three more, and repeats without
        // end.
        card.LocalScale = new Vector3(SmallestScale);
        card.TweenScale(new Vector3(LargestScale), PulseSeconds).Eased(Ease.InOutSine).Looped(Tween.Endless, LoopType.Yoyo);
    }
}
