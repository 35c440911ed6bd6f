/*
 * Checks through the running game how popups are stacked, replaced, counted and closed. Open puts
 * a new template under Kind and then asks the service for it, while the generic Popup<TTag> lets
 * that one kind stand for several popup classes. The missing-template test relies on Open not
 * having run. Destruction is checked a frame after the closing.
 */
using Trelk.Engine.UI.Controls;
using Trelk.Game.Framework;
using Trelk.Game.UI.Buttons;
using Trelk.Game.UI.Popups;

namespace Trelk.Game.Tests.UI;

public sealed class PopupServiceTests : GameTest
{
    private const PopupType Kind = PopupType.ConfirmAction;

    private PopupService Popups => Game.Resolve<PopupService>();

    [Fact]
    public void Popups_stack_by_priority_and_then_by_age()
    {
        BasePopup[] opened = [Open<int>(), Open<long>(), Open<byte>(2000), Open<char>(-5), Open<bool>()];

        // Priorities are held between 0 and 1000, so 2000 becomes 1000 and -5 becomes 0. The char
        // popup therefore lies lowest at index 0, the three of priority 500 follow in opening
        // order at 1, 2 and 3, and the byte popup is on top at 4.
        Assert.Equal([1, 2, 4, 0, 3], opened.Select(popup => popup.SceneObject.SiblingIndex));
        Assert.Equal([500, 500, 1000, 0, 500], opened.Select(popup => popup.Priority));
    }

    [Fact]
    public void A_replacement_outlives_the_closing_of_the_popup_it_replaced()
    {
        var closings = 0;
        Open<int>().OnClosed += () => closings++;
        var second = Open<int>();
        Game.RunFrames(1);

        Assert.Equal((1, 1), (closings, Popups.PopupsCount));

        // The close goes by class, so it must reach the second popup although the first had the
        // same class.
        Popups.CloseAllPopups<Popup<int>>();
        Game.RunFrames(1);
        Assert.True(second.IsDestroyed);
        Assert.False(Popups.TryGetExistingPopup<Popup<int>>(out _));
    }

    [Fact]
    public void Only_open_and_enabled_popups_are_counted()
    {
        // Past the daily reward, which would open over these.
        StartInMenu();
        // A disabled popup is left out of the count, so the two opened here count as 1.
        Open<long>().Enabled = false;
        Open<int>();
        Assert.Equal(1, Popups.PopupsCount);

        Game.Click("CloseTestPopup");
        Assert.Equal(0, Popups.PopupsCount);
    }

    [Fact]
    public void A_missing_template_is_an_error_and_opens_nothing()
    {
        var messages = Record<AdjustCursorVisibilityEvent>();

        Assert.Null(Popups.GetPopup<Popup<int>>(Kind));

        Assert.Equal(["Popup prefab for type ConfirmAction not found in PopupsDatabase."], TakeErrors());
        Assert.Empty(messages);
    }

    [Fact]
    public void The_payment_confirmation_closes_on_cancel_and_leaves_its_confirm_to_the_opener()
    {
        // Past the daily reward, which would open over it.
        StartInMenu();
        var confirmations = 0;
        var popup = Popups.GetPopup<ConfirmPaymentPopupUI>(PopupType.ConfirmPayment)!;
        popup.ConfirmButton.OnClick += () => confirmations++;
        popup.SetPrice(1500);
        Assert.Equal("1500", popup.PriceLabel.Text);

        Game.Click("ConfirmButton");
        Game.RunFrames(1);
        // A click on confirm reaches the opener's handler but must not close the popup by itself.
        Assert.Equal((1, false), (confirmations, popup.IsDestroyed));

        Game.Click("CancelButton");
        Game.RunFrames(1);
        Assert.True(popup.IsDestroyed);
    }

    private Popup<TTag> Open<TTag>(int priority = BasePopup.DefaultPriority)
    {
        // The null entry stands for an unassigned button, which the popup has to tolerate beside
        // the real one.
        Game.Resolve<PopupsDatabase>().PopupTemplates[Kind] = Template.ForRect("CloseTestPopup", root =>
            root.With(new Image()).With(new Button()).Add(new Popup<TTag> { closeButtons = [null, root.Add<BaseButton>()] }));
        return Popups.GetPopup<Popup<TTag>>(Kind, priority)!;
    }

    /// <summary>Each tag makes a popup class of its own.</summary>
    private sealed class Popup<TTag> : BasePopup;
}
