using System.Diagnostics.CodeAnalysis;
using Trelk.Game.Framework;

namespace Trelk.Game.UI.Popups;

/// <summary>Opens popups, one of each class at most, and stacks them by priority. They outlive scene loads.</summary>
public sealed class PopupService : Component
{
    public required SceneObject popupAnchor;
    public bool isDebug;

    [Inject] private readonly PopupsDatabase _popupsDatabase = null!;
    [Inject] private readonly IPublisher<AdjustCursorVisibilityEvent> _adjustCursorVisibilityEventPublisher = null!;

    // In the order of opening, which settles the stacking among equal priorities.
    private readonly List<Entry> _activePopups = [];

    /// <summary>The player stands still while this is above zero. A popup that is found disabled never counts again.</summary>
    public int PopupsCount
    {
        get
        {
            _activePopups.RemoveAll(static entry => entry.Popup.IsDestroyed || !entry.Popup.Enabled);
            return _activePopups.Count;
        }
    }

    /// <summary>Each popup's first opening would reflect on its classes in the middle of play, as a level ends.</summary>
    protected override void OnCreate()
    {
        foreach (var template in _popupsDatabase.PopupTemplates.Values)
        {
            template.Prepare(popupAnchor);
        }
    }

    /// <param name="toDestroyPrevious">False leaves an open popup of the same class on the screen, but forgets it.</param>
    /// <returns>The new popup, or null when the type has no template.</returns>
    public T? GetPopup<T>(PopupType popupType, int priority = BasePopup.DefaultPriority, bool toDestroyPrevious = true)
        where T : BasePopup
    {
        if (!_popupsDatabase.PopupTemplates.TryGetValue(popupType, out var template))
        {
            Engine.Diagnostics.Log.Error($"Popup prefab for type {popupType} not found in PopupsDatabase.");
            return null;
        }

        DropPrevious(typeof(T), toDestroyPrevious);
        var popup = template.Create(popupAnchor).Require<T>();
        popup.SetPriority(priority);
        InsertPopupIntoHierarchy(popup);
        _activePopups.Add(new Entry(typeof(T), popup, priority));
        _adjustCursorVisibilityEventPublisher.Publish(new AdjustCursorVisibilityEvent());
        return popup;
    }

    public void CloseAllPopups<T>()
        where T : BasePopup
    {
        if (TryGetExistingPopup<T>(out var popup))
        {
            popup.Close();
        }

        _adjustCursorVisibilityEventPublisher.Publish(new AdjustCursorVisibilityEvent());
    }

    public bool TryGetExistingPopup<T>([NotNullWhen(true)] out T? popup)
        where T : BasePopup
    {
        popup = EntryOf(typeof(T))?.Popup is T { IsDestroyed: false } open ? open : null;
        return popup is not null;
    }

    /// <summary>Puts a popup over those of lower or equal priority, and under the rest.</summary>
    public void InsertPopupIntoHierarchy(BasePopup newPopup)
    {
        var below = _activePopups
            .Where(entry => !entry.Popup.IsDestroyed && entry.Popup.SceneObject.Parent == popupAnchor)
            .OrderBy(entry => entry.Priority)
            .LastOrDefault(entry => entry.Priority <= newPopup.Priority);
        var index = below is null ? 0 : below.Popup.SceneObject.SiblingIndex + 1;
        newPopup.SceneObject.SiblingIndex = index;
        Log($"Inserted popup '{newPopup.GetType().Name}' with priority {newPopup.Priority} at sibling index {index}.");
    }

    public void OnPopupClosed(BasePopup popup)
    {
        if (_activePopups.RemoveAll(entry => entry.Popup == popup) > 0)
        {
            Log($"Popup of type '{popup.GetType().Name}' closed and removed from active popups.");
        }
    }

    public void Log(string message)
    {
        if (isDebug)
        {
            Engine.Diagnostics.Log.Info($"[PopupService] {message}");
        }
    }

    private Entry? EntryOf(Type popupClass)
    {
        foreach (var entry in _activePopups)
        {
            if (entry.Class == popupClass)
            {
                return entry;
            }
        }

        return null;
    }

    private void DropPrevious(Type popupClass, bool toDestroy)
    {
        if (EntryOf(popupClass) is not { } previous)
        {
            Log($"No active instance of popup type {popupClass.FullName} found. Creating new one...");
            return;
        }

        _activePopups.Remove(previous);
        if (toDestroy && !previous.Popup.IsDestroyed)
        {
            previous.Popup.SceneObject.Destroy();
        }
        else
        {
            Log("Existing instance of popup was already null or not destroyed.");
        }
    }

    private sealed record Entry(Type Class, BasePopup Popup, int Priority);
}
