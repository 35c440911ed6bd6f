/*
 * Checks which pointer events reach which object, and in what order, as the pointer enters,
 * presses, drags and releases. Listener and Dragger write one word per event into a list given to
 * them, and a test compares the joined words with the expected sequence. Components that share a
 * list therefore show their order relative to each other. The last test follows Button through its
 * clicks and its pressed state.
 */
using Trelk.Engine.Input;
using Trelk.Engine.UI.Canvases;
using Trelk.Engine.UI.Controls;
using Trelk.Engine.UI.Events;

namespace Trelk.Engine.Tests.UI;

public sealed class PointerTests : UITest
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the list starts empty every
    /// time.
    /// </summary>
    private readonly List<string> _heard = [];

    private string Heard => string.Join(' ', _heard);

    [Theory]
    [InlineData(PointerButton.Left)]
    [InlineData(PointerButton.Right)]
    [InlineData(PointerButton.Middle)]
    public void A_click_bubbles_to_the_nearest_handler(PointerButton button)
    {
        var outer = AddBox("Outer", 100, 100).Add(new Listener([]));
        // The outer listener has a list of its own, which tells apart what stops at the nearest
        // handler from what also reaches its ancestors: only the enter does.
        var inner = AddBox("Inner", 0, 0, parent: outer.SceneObject).Add(new Listener(_heard));
        AddBox("Icon", 0, 0, parent: inner.SceneObject);

        Click(150, 150, button);

        Assert.Equal("enter down up click", Heard);
        Assert.Equal(button, inner.Button);
        Assert.Equal(["enter"], outer.Heard);
    }

    [Fact]
    public void A_release_off_the_object_is_an_up_without_a_click()
    {
        AddBox("Box", 100, 100).Add(new Listener(_heard));

        Press(150, 150);
        MoveTo(400, 400);
        Release();

        // The up goes to the object that was pressed, even though the pointer has left it.
        Assert.Equal("enter down exit up", Heard);
    }

    [Fact]
    public void A_drag_starts_past_a_threshold_and_loses_no_distance()
    {
        var dragger = AddBox("Box", 100, 100).Add(new Dragger(_heard));

        Press(150, 150);
        MoveTo(153, 150);
        Assert.Empty(_heard);
        // The drag begins here, and its first delta reaches back to the press: 20 units and not
        // 17. The idle frames that follow must add no drag event.
        MoveTo(170, 150);
        RunFrames(3);
        MoveTo(400, 160);
        Release();

        Assert.Equal("begin drag drag end", Heard);
        // The deltas must add up to the whole way from (150, 150) to (400, 160).
        Assert.Equal(new Vector2(250, 10), dragger.Total);
    }

    [Fact]
    public void A_drag_by_an_ancestor_takes_the_press_away()
    {
        AddBox("Item", 0, 0, parent: AddBox("List", 100, 100).Add(new Dragger(_heard)).SceneObject).Add(new Listener(_heard));

        Press(150, 150);
        MoveTo(150, 170);
        Release();

        // The item gets its exit and up before the list's drag begins, and no click follows the
        // release.
        Assert.Equal("enter down exit up begin drag end", Heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_object_may_vanish_under_its_own_press(bool isDestroyed)
    {
        var box = AddBox("Box", 100, 100);
        // The object goes away inside its own down handler, so neither an exit nor an up or click
        // may follow.
        box.Add(new Listener(_heard) { Pressed = isDestroyed ? box.Destroy : () => box.SetActive(false) });

        Click(150, 150);

        Assert.Equal("enter down", Heard);
    }

    [Fact]
    public void A_failing_handler_is_logged_and_its_neighbours_still_hear()
    {
        var box = AddBox("Box", 100, 100);
        box.Add(new Listener([]) { Pressed = () => throw new InvalidOperationException() });
        box.Add(new Listener(_heard));

        Click(150, 150);

        // The logged error names the component and the path of its object.
        Assert.Contains("Listener on Canvas/Box", Assert.Single(TakeErrors()));
        Assert.Equal("enter down up click", Heard);
    }

    [Theory]
    [InlineData(PointerButton.Left, true, true, 1)]
    [InlineData(PointerButton.Right, true, true, 0)]
    [InlineData(PointerButton.Left, false, true, 0)]
    [InlineData(PointerButton.Left, true, false, 0)]
    public void A_button_takes_left_clicks_while_it_and_its_groups_allow(PointerButton used, bool own, bool group, int expected)
    {
        // The group sits on the canvas, above the button, so the button has to consult its
        // ancestors as well as its own flag.
        Root.Add(new CanvasGroup { Interactable = group });
        var button = AddBox("Button", 100, 100).Add(new Button { Interactable = own });
        var clicks = 0;
        button.Clicked += () => clicks++;

        Press(150, 150, used);
        // A press that cannot lead to a click must not show the button as pressed either.
        Assert.Equal(expected == 1, button.IsPressed);
        Release(used);

        Assert.Equal(expected, clicks);
        Assert.False(button.IsPressed);
    }

    private sealed class Listener(List<string> heard)
        : Component, IPointerEnter, IPointerExit, IPointerDown, IPointerUp, IPointerClick
    {
        public List<string> Heard => heard;

        public Action? Pressed { get; init; }

        public PointerButton? Button { get; private set; }

        public void OnPointerEnter(PointerEventData eventData) => heard.Add("enter");

        public void OnPointerExit(PointerEventData eventData) => heard.Add("exit");

        public void OnPointerUp(PointerEventData eventData) => heard.Add("up");

        public void OnPointerClick(PointerEventData eventData) => heard.Add("click");

        public void OnPointerDown(PointerEventData eventData)
        {
            heard.Add("down");
            Button = eventData.Button;
            // Runs last, so that the event and its button are already recorded if the callback
            // throws or removes the object.
            Pressed?.Invoke();
        }
    }

    private sealed class Dragger(List<string> heard) : Component, IDragBegin, IDrag, IDragEnd
    {
        /// <summary>
        /// Sums the deltas, so movement that is skipped or counted twice shows up in the total.
        /// </summary>
        public Vector2 Total { get; private set; }

        public void OnDragBegin(PointerEventData eventData) => heard.Add("begin");

        public void OnDragEnd(PointerEventData eventData) => heard.Add("end");

        public void OnDrag(PointerEventData eventData)
        {
            heard.Add("drag");
            Total += eventData.Delta;
        }
    }
}
