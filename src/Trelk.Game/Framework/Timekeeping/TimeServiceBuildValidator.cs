namespace Trelk.Game.Framework.Timekeeping;

public interface IBuildValidator
{
    bool Validate(out string? message);
}

/// <summary>The time service makes no demand on a build.</summary>
public sealed class TimeServiceBuildValidator : IBuildValidator
{
    public bool Validate(out string? message)
    {
        message = null;
        return true;
    }
}
