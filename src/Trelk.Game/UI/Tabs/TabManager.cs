/*
 * Runs a bar of tabs, each tied to a window or to a section of a scroll view. Initialize resolves
 * the tabs in TabSections, hands itself to them and may open the first; after that, presses and
 * the next and previous calls go through SetSingleTabSelected, which closes the others and updates
 * ActiveTab. For ScrollViewTabs, scrolling leads to CheckTabsVisibility, which highlights tabs
 * whose section contains the anchor's centre. Sections can be listed beforehand or built with
 * CreateSection; those added after Initialize enter the two lookups only when it runs again.
 */
using System.Diagnostics.CodeAnalysis;
using Trelk.Engine.UI.Controls;

namespace Trelk.Game.UI.Tabs;

/// <summary>Keeps one tab of a bar selected. A bar over a scroll view also lights the tab of the section in view.</summary>
[SuppressMessage("Naming", "CA1708", Justification = "The switch and the operation that it runs share their name.")]
public sealed class TabManager : Component
{
    public TabType tabType;
    public bool closeAllTabsAndOpenFirstOne = true;
    public bool closeAllTabsOnEnable;
    public ScrollView? scrollView;

    /// <summary>The section under its middle is the one in view.</summary>
    public RectTransform? anchorToDetectSection;

    /// <summary>The owner calls <see cref="Initialize"/>, once it has added the tabs.</summary>
    public bool delayedInitialize;
    public bool toUpdateContentOfScrollViewOnChangeTab;
    public Template? tabTemplate;
    public SceneObject? tabParent;
    public SceneObject? screenParent;

    /// <summary>Gets the section of a newly selected scroll-view tab.</summary>
    public Action<RectTransform>? onOpenWindow;

    /// <summary>For others to raise.</summary>
    public Action<RectTransform>? onScrolledToRectTransform;
    public Action? onFirstTabActive;
    public Action? onMediumTabActive;
    public Action? onLastTabActive;

    /// <summary>Each section's tab object to its look, as found by <see cref="Initialize"/>.</summary>
    public readonly Dictionary<SceneObject, AdaptiveUI> adaptiveUIDictionary = [];

    /// <summary>Each section's tab object to its tab, as found by <see cref="Initialize"/>.</summary>
    public readonly Dictionary<SceneObject, Tab> tabDictionary = [];

    private Tab? activeTab;

    public List<TabSection> TabSections { get; init; } = [];

    /// <summary>
    /// Setting it raises a position callback but changes no tab's state; SetSingleTabSelected does
    /// both.
    /// </summary>
    public Tab? ActiveTab
    {
        get => activeTab;
        set
        {
            // Stored first, because ActiveIndex compares the sections with it.
            activeTab = value;
            // Last is tested before first. With three sections, index 0 raises the first callback,
            // 1 the medium and 2 the last; a single section has index 0, and 0 + 1 equals the
            // count, so it raises the last callback.
            var index = ActiveIndex;
            (index + 1 == TabSections.Count ? onLastTabActive : index != 0 ? onMediumTabActive : onFirstTabActive)?.Invoke();
        }
    }

    private int ActiveIndex => TabSections.FindIndex(section => section.tab == ActiveTab);

    public void Initialize()
    {
        foreach (var section in TabSections)
        {
            // A tab found on the object replaces one set by hand, which stays only if the object
            // has none.
            section.tab = section.tabObject?.Get<ITab>() ?? section.tab;
        }

        foreach (var section in TabSections)
        {
            if (section.tabObject is { } tabObject)
            {
                Record(adaptiveUIDictionary, tabObject);
                Record(tabDictionary, tabObject);
            }
        }

        // Comes before any closing: each tab copies the manager's tabType here, and Close hides
        // the window only for Common tabs.
        foreach (var section in TabSections)
        {
            section.tab?.Initialize(this);
        }

        if (closeAllTabsAndOpenFirstOne)
        {
            CloseAllTabsAndOpenFirstOne();
        }

        if (tabType == TabType.ScrollViewTabs && scrollView is not null)
        {
            // Removing first keeps a single subscription when Initialize runs more than once, as
            // it can from OnEnable and OnStart.
            scrollView.ValueChanged -= HandleScroll;
            scrollView.ValueChanged += HandleScroll;
        }
    }

    public void CloseAllTabsAndOpenFirstOne()
    {
        CloseAllBut(null);
        // The first section must hold a Tab; otherwise the tabs all stay closed and ActiveTab is
        // unchanged.
        if (TabSections is [{ tab: Tab first }, ..])
        {
            // Goes round SetSingleTabSelected, which would return early if this tab were already
            // active.
            first.ForceSetActiveState();
            ActiveTab = first;
            ShowInScrollView(first);
        }

        ScrollToTheBottom();
    }

    public void SetSingleTabSelected(Tab tab)
    {
        if (tab == ActiveTab)
        {
            return;
        }

        if (tabType == TabType.Common)
        {
            ShowInScrollView(tab);
        }
        else if (tab.associatedWindow is { } window)
        {
            // The handler runs before the switch, so ActiveTab is still the previous tab.
            onOpenWindow?.Invoke(window);
        }

        CloseAllBut(tab);
        tab.SetState(TabState.Pressed);
        // Set last, so its callbacks find the new tab Pressed and the others closed.
        ActiveTab = tab;
    }

    public void OnClickTab(Tab tab) => SetSingleTabSelected(tab);

    /// <summary>Leaves <see cref="ActiveTab"/> as it is.</summary>
    public void OpenTab(int tabIndex)
    {
        // An index outside the list throws.
        var tab = TabSections[tabIndex].tab;
        tab?.Open();
        CloseAllBut(tab);
    }

    public void OnClickNextTab() => SelectNeighbour(1);

    public void OnClickPreviousTab() => SelectNeighbour(-1);

    public void HandleScroll(Vector2 position)
    {
        if (anchorToDetectSection is not null)
        {
            CheckTabsVisibility(anchorToDetectSection);
        }
    }

    /// <summary>Changes the tabs' looks, but not their states.</summary>
    public void CheckTabsVisibility(RectTransform targetRect)
    {
        // Screen positions are read below, so the layout must be up to date first.
        Host.UI.UpdateLayout();
        var point = targetRect.ScreenRect.Center;
        foreach (var section in TabSections)
        {
            if (section.tab is Tab { adaptiveUI: { } look, associatedWindow: { } window })
            {
                var isInView = window.ContainsScreenPoint(point);
                // Runs on each scroll change, but SetState ignores an unchanged state, so tweens
                // start only when a section comes under the point or leaves it.
                look.SetState(isInView ? AdaptiveElementState.Highlighted : AdaptiveElementState.Normal, useTween: true);
            }
        }
    }

    public void CreateSection(string tabName, Template section)
    {
        var tabObject = CreateTab(tabName);
        var tab = tabObject.Require<Tab>();
        var screen = CreateScreen(section);
        tab.associatedWindow = screen.RectTransform;
        TabSections.Add(new TabSection(tab, tabObject, screen) { name = tabName });
        UpdateSectionsLocalization();
    }

    /// <summary>Leaves every label as it is: a tab's name is a term that its label translates by itself.</summary>
    public void UpdateSectionsLocalization()
    {
    }

    public SceneObject CreateTab(string tabName)
    {
        var tabObject = (tabTemplate ?? throw new InvalidOperationException($"{this} has no tab template.")).Create(tabParent);
        var tab = tabObject.Require<Tab>();
        tabObject.Name = tab.TabName = tabName;
        tab.Initialize(this);
        return tabObject;
    }

    public SceneObject CreateScreen(Template screenTemplate) => screenTemplate.Create(screenParent);

    public TabSection AddTabSection()
    {
        TabSections.Add(new TabSection());
        return TabSections[^1];
    }

    /// <summary>Makes a section of each child of the manager's own object.</summary>
    public void ManualObtainRectTransforms() =>
        TabSections.AddRange(SceneObject.Children.Select(child => new TabSection(tabObject: child)));

    public void ScrollToTheBottom()
    {
        if (scrollView is { Axis: Axis.Vertical })
        {
            scrollView.Progress = 1;
        }
    }

    protected override void OnEnable()
    {
        if (closeAllTabsOnEnable)
        {
            Initialize();
            // Closes the first tab again if Initialize opened it.
            CloseAllBut(null);

            // A closed tab that still counted as selected could not be opened again.
            activeTab = null;
        }
    }

    protected override void OnStart()
    {
        if (!delayedInitialize)
        {
            Initialize();
        }
    }

    protected override void OnDestroy() => scrollView?.ValueChanged -= HandleScroll;

    private static void Record<T>(Dictionary<SceneObject, T> lookup, SceneObject tabObject)
        where T : Component
    {
        if (tabObject.Get<T>() is { } component)
        {
            // Overwrites the entry when Initialize runs again, where Add would throw.
            lookup[tabObject] = component;
        }
    }

    /// <summary>
    /// With null, closes every tab.
    /// </summary>
    private void CloseAllBut(ITab? open)
    {
        foreach (var section in TabSections)
        {
            if (section.tab != open)
            {
                section.tab?.Close();
            }
        }
    }

    private void ShowInScrollView(Tab tab)
    {
        if (toUpdateContentOfScrollViewOnChangeTab)
        {
            scrollView?.Content = tab.associatedWindow;
        }
    }

    private void SelectNeighbour(int step)
    {
        // There is no wrap-around: from index 2 of three, step 1 asks for index 3 and finds
        // nothing. The check for 0 or more matters when no tab is active, since -1 + 1 would
        // select the first.
        if (ActiveIndex is >= 0 and var index && TabSections.ElementAtOrDefault(index + step)?.tab is Tab neighbour)
        {
            SetSingleTabSelected(neighbour);
        }
    }
}
