using System.Reflection;

namespace Trelk.Game.Framework.Extensions;

/// <summary>A readable text for a member of an enumeration.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DescriptionAttribute(string enumDescription) : Attribute
{
    public string EnumDescription { get; set; } = enumDescription;
}

public static class EnumExtensions
{
    /// <summary>The member's description, or else its name.</summary>
    public static string GetEnumDescription(this Enum value)
    {
        var name = value.ToString();
        return value.GetType().GetField(name)?.GetCustomAttribute<DescriptionAttribute>()?.EnumDescription ?? name;
    }
}
