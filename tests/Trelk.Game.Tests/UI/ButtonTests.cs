/*
 * Feeds pointer and key input to the button components and checks what they report when a press is
 * completed, dragged off, cut short by hiding, locked or made in a pause. Record collects the
 * messages a button publishes, Publish sends it messages from outside, and Tap, Hold and Release
 * drive the pointer. The nested classes at the end close the generic button types over concrete
 * events, and two of them switch a separate View object through a ViewState.
 */
using Trelk.Engine.Input;
using Trelk.Engine.UI.Controls;
using Trelk.Game.UI.Buttons;
using Trelk.Game.UI.Keyboard;
using Trelk.Game.UI.StateSystem;
using static Trelk.Game.UI.Buttons.ButtonInteractionState;

namespace Trelk.Game.Tests.UI;

public sealed class ButtonTests : WidgetTest
{
    [Theory]
    [InlineData(PointerButton.Left, true)]
    [InlineData(PointerButton.Right, false)]
    public void A_tap_publishes_press_release_and_click(PointerButton button, bool countsAsClick)
    {
        var messages = Record<AttackEvent>();
        Show(new TouchButton());

        Tap(button);

        // The right button goes through the same three states as the left. The difference lies in
        // IsClick, which stays false on its Click message.
        Assert.Equal([PointerDown, PointerUp, Click], messages.Select(message => message.InteractionState));
        Assert.Equal([false, false, countsAsClick], messages.Select(message => message.IsClick));
    }

    [Theory]
    [InlineData("dragged off")]
    [InlineData("hidden")]
    [InlineData("hidden by the press")]
    public void An_interrupted_press_is_released_without_a_click(string interruption)
    {
        var messages = Record<AttackEvent>();
        var button = new TouchButton();
        var widget = Show(button);
        // In the third case the widget is hidden from inside its own press handler. In the other
        // two the comparison gives true and the call leaves the widget shown.
        button.ClickDown += () => widget.SetActive(interruption != "hidden by the press");

        Hold();
        if (interruption == "dragged off")
        {
            MovePointer(Outside);
        }
        else
        {
            // After "hidden by the press" the widget is already inactive here, and hiding it again
            // must not add a second PointerUp.
            widget.SetActive(false);
        }

        // The interruption has already let the button go, so the real release must add neither a
        // PointerUp nor a Click.
        Release();

        Assert.Equal([PointerDown, PointerUp], messages.Select(message => message.InteractionState));
        Assert.False(button.IsPointerDown);
    }

    [Fact]
    public void Taps_are_ignored_while_a_list_is_dragged()
    {
        var messages = Record<AttackEvent>();
        Show(new TouchButton());

        Publish(new ScrollRectBeginDragEvent());
        Tap();
        Assert.Empty(messages);

        Publish(new ScrollRectEndDragEvent());
        Tap();
        // The three messages are the press, release and click of the second tap, as the first left
        // nothing behind.
        Assert.Equal(3, messages.Count);
    }

    [Fact]
    public void A_locked_button_reports_presses_but_no_clicks_and_a_hidden_one_lets_go()
    {
        List<string> events = [];
        var button = new BaseButton();
        var widget = Show(new Button(), button);
        button.OnDown += () => events.Add("down");
        button.OnUp += () => events.Add("up");
        button.OnClick += () => events.Add("click");

        Tap();
        button.IsInteractable = false;
        Tap();
        Hold();
        widget.SetActive(false);

        // The unlocked tap gives down, up, click and the locked tap down, up. The last pair comes
        // from the hold, whose "up" is raised by hiding the widget, since the pointer is never
        // released.
        Assert.Equal(["down", "up", "click", "down", "up", "down", "up"], events);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_animated_button_never_stays_shrunk_even_in_a_pause(bool isHidden)
    {
        var button = new AnimatedButton();
        var widget = Show(button, new AnimatedButtonSettings());
        Hold();
        // Time stops while the button is held, so both the shrinking to 0.95 and the way back to
        // full size have to run on unscaled time.
        Time.Scale = 0;
        Game.RunSeconds(0.1f);
        Assert.Equal(0.95f, widget.Transform.LocalScale.X);

        // One flag picks one of two interruptions: true hides the button and leaves it
        // interactable, false keeps it shown and locks it.
        widget.SetActive(!isHidden);
        button.SetInteractable(isHidden, 0.5f);
        Release();
        Game.RunSeconds(0.1f);

        Assert.Equal(Vector3.One, widget.Transform.LocalScale);
    }

    [Fact]
    public void A_held_key_clicks_its_button_once()
    {
        var clicks = 0;
        var button = new Button();
        button.Clicked += () => clicks++;
        Show(button, new KeyboardButton { Key = Key.Space });

        // The key goes down once and is never fed as up, so the half second of frames that follows
        // must not repeat the click.
        Host.Input.Feed(Key.Space, isDown: true);
        Game.RunSeconds(0.5f);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_button_that_is_on_while_held_goes_off_when_hidden()
    {
        var button = new HoldButton { View = Show() };
        var widget = Show(button);
        // The view is switched off after the button is shown, so that finding it active later
        // proves the press did it.
        button.View.SetActive(false);

        Hold();
        Assert.True(button.View.IsActive);

        widget.SetActive(false);
        Assert.False(button.View.IsActive);
    }

    [Fact]
    public void An_asking_button_looks_as_the_responses_say_until_it_is_destroyed()
    {
        var requests = Record<InteractionButtonRequestEvent>();
        var button = new AskingButton { View = Show() };
        var widget = Show(button);
        button.View.SetActive(false);

        Tap();
        // A tap on its own sends a request and changes nothing on screen. The view waits for a
        // response.
        Assert.False(button.View.IsActive);

        Publish(new InteractionButtonResponseEvent { State = true });
        Tap();
        // The request asks for the opposite of the last response: true before there was one, then
        // false once the state is true.
        Assert.Equal([true, false], requests.Select(request => request.State));

        widget.Destroy();
        // The frame lets the destruction take effect before the next response is sent. View is an
        // object of its own and outlives the button, so it can show that the response was ignored
        // by staying active.
        Game.RunFrames(1);
        Publish(new InteractionButtonResponseEvent { State = false });
        Assert.True(button.View.IsActive);
    }

    private sealed class TouchButton : InteractableUIElement<AttackEvent>;

    private sealed class HoldButton : NipButtonStateController<AttackEvent>, IViewDataProvider
    {
        public required SceneObject View { get; init; }

        protected override List<IState> ConfigureStates() => [new ViewState(this)];
    }

    private sealed class AskingButton
        : EventClickButtonStateController<AttackEvent, InteractionButtonResponseEvent, InteractionButtonRequestEvent>,
            IViewDataProvider
    {
        public required SceneObject View { get; init; }

        protected override List<IState> ConfigureStates() => [new ViewState(this)];
    }
}
