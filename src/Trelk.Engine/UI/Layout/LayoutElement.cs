namespace Trelk.Engine.UI.Layout;

/// <summary>Tells the parent's layout group to treat this object specially.</summary>
public sealed class LayoutElement : LayoutComponent
{
    /// <summary>The group neither places the object nor leaves room for it.</summary>
    public bool IsIgnored { get; set => SetForLayout(ref field, value); }

    /// <summary>Above 0, the object's length in a row or column is <see cref="MinLength"/> plus its share of the rest.</summary>
    public float Weight { get; set => SetForLayout(ref field, value); }

    public float MinLength { get; set => SetForLayout(ref field, value); }
}
