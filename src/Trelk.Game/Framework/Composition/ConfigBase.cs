namespace Trelk.Game.Framework.Composition;

/// <summary>Authored settings. Each config is bound in the project container under its own class.</summary>
public abstract class ConfigBase;
