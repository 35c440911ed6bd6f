using Trelk.Game.Framework.Graphics;
using Trelk.Game.Framework.Locations;

namespace Trelk.Game.Framework;

/// <summary>The save record is about to be written.</summary>
public sealed record GameSaveData(bool ForceSaveGameParam);

public sealed record FirstEntryEvent;

public sealed record AdjustCursorVisibilityEvent(int Value = 0);

public sealed record LanguageItemSelectEvent(string Language);

public sealed record ApplyCameraRenderFarEvent;

public sealed record GraphicsQualityChangedEvent(ManualGraphicsQualityLevel NewQualityLevel);

public sealed record SetAddressableLoadingScreenEvent(bool Active);

/// <param name="State">False asks for a pause, true for gameplay to resume.</param>
public sealed record RequestToChangeGameplayStateEvent(bool State);

public sealed record HandleGameplayStateChangedEvent(bool State);

/// <summary>A location card was chosen; its scene is about to load.</summary>
public sealed record OnGameSceneLoadedEvent(SceneData SceneData);

public sealed record SceneLoadedEvent;
