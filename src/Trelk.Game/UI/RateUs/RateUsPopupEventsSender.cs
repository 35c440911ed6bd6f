/*
 * Gives its base class the function that wraps an active flag in a
 * RateUsPopupActivityChangedEvent.
 */
using Trelk.Game.UI.Panels;

namespace Trelk.Game.UI.RateUs;

public sealed class RateUsPopupEventsSender() : ActivityEventsSender<RateUsPopupActivityChangedEvent>(active => new(active));
