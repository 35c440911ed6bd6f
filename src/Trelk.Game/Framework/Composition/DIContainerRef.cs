using System.Diagnostics.CodeAnalysis;

namespace Trelk.Game.Framework.Composition;

/// <summary>The project container, for the few data objects that injection cannot reach.</summary>
public static class DIContainerRef
{
    [AllowNull]
    public static Container Container
    {
        get => field ?? throw new InvalidOperationException("No game is running.");
        set;
    }
}
