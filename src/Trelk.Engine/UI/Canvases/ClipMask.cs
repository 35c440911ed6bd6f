namespace Trelk.Engine.UI.Canvases;

/// <summary>Hides the parts of the object's descendants that lie outside its rectangle, from the eye and the pointer.</summary>
public sealed class ClipMask : UIComponent;
