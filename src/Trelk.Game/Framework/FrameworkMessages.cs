using Trelk.Game.Framework.Graphics;
using Trelk.Game.Framework.Locations;

namespace Trelk.Game.Framework;

/// <summary>The save record is about to be written.</summary>
public sealed record GameSaveData(bool ForceSaveGameParam);

/// <summary>Sent once, at the first start of a new save. Its one handler, in the localisation layer, does nothing.</summary>
public sealed record FirstEntryEvent;

public sealed record AdjustCursorVisibilityEvent(int Value = 0);

public sealed record LanguageItemSelectEvent(string Language);

public sealed record ApplyCameraRenderFarEvent;

public sealed record GraphicsQualityChangedEvent(ManualGraphicsQualityLevel NewQualityLevel);

public sealed record SetAddressableLoadingScreenEvent(bool Active);

/// <param name="State">False asks for a pause, true for gameplay to resume.</param>
public sealed record RequestToChangeGameplayStateEvent(bool State);

/// <summary>
/// The folded state of the pause requests, sent when the outermost of them begins or ends. A hook for outside listeners:
/// nothing in the game stops on it, so the pause that the loading screen asks for changes nothing by itself.
/// </summary>
public sealed record HandleGameplayStateChangedEvent(bool State);

/// <summary>A location card was chosen; its scene is about to load.</summary>
public sealed record OnGameSceneLoadedEvent(SceneData SceneData);

public sealed record SceneLoadedEvent;
