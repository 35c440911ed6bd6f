/*
 * Ties each panel to its message type, while the base class does the publishing when the panel is
 * enabled or disabled. The cursor sender turns the flag into a step instead: two panels shown and
 * one hidden give 1 + 1 - 1 = 1.
 */
using Trelk.Game.Framework;

namespace Trelk.Game.UI.Panels;

public sealed class PausePopupEventsSender() : ActivityEventsSender<PausePopupActivityChangedEvent>(active => new(active));

public sealed class MainMenuPanelEventsSender() : ActivityEventsSender<MainMenuPanelActivityChangedEvent>(active => new(active));

public sealed class ShopPopupEventsSender() : ActivityEventsSender<ShopPopupActivityChangedEvent>(active => new(active));

public sealed class SkinsPopupEventsSender() : ActivityEventsSender<SkinsPopupActivityChangedEvent>(active => new(active));

/// <summary>Counts its panel among those that want the cursor shown.</summary>
public sealed class SendCursorAdjustEventOnActivityChanged()
    : ActivityEventsSender<AdjustCursorVisibilityEvent>(active => new(active ? 1 : -1));
