using Trelk.Engine.Rendering.Textures;

namespace Trelk.Engine.Rendering;

/// <summary>
/// How a surface looks. Materials are cheap: only a different texture, or a different choice of unlit, two-sided, tiled by
/// size or transparent, costs a draw call. Colours, glow, gloss, tiling and offset do not.
/// </summary>
public sealed class Material(Color color)
{
    public Material()
        : this(Color.White)
    {
    }

    /// <summary>Lets the game pick out one material of a model.</summary>
    public string Name { get; init; } = "";

    public string ShaderName => IsUnlit ? "Unlit" : "Lit";

    /// <summary>Multiplies the texture. An alpha below 1 makes the surface transparent.</summary>
    public Color Color { get; set; } = color;

    /// <summary>How much the surface glows in its own colour, from 0 to 1.</summary>
    public float Emission { get; set; }

    /// <summary>The strength of highlights and of the rim, from 0 (chalk) to 1 (glass).</summary>
    public float Gloss { get; set; } = 0.4f;

    public bool IsUnlit { get; set; }

    /// <summary>The texture's alpha lets what is behind show through.</summary>
    public bool UsesTextureAlpha { get; set; }

    /// <summary>Adds its light to what is behind it.</summary>
    public bool IsAdditive { get; set; }

    public bool IsTwoSided { get; set; }

    public bool IgnoresFog { get; set; }

    /// <summary>
    /// Transparent surfaces are drawn from far to near within one order, and lower orders first. Give a wide sheet of
    /// water -2, so that it lies under everything; blob shadows have -1.
    /// </summary>
    public sbyte Order { get; set; }

    /// <summary>
    /// A transparent picture that lies on an opaque surface, such as a face. Nothing shows between the two, so decals are
    /// drawn before all other transparent surfaces, and those with one texture together.
    /// </summary>
    public bool IsDecal { get; init; }

    public Texture? Texture { get; set; }

    /// <summary>Repeats of the texture across the mesh, or per metre with <see cref="TilesBySize"/>.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    public Vector2 Offset { get; set; }

    /// <summary>Projects the texture from the part's six sides, equally dense whatever its size.</summary>
    public bool TilesBySize { get; set; }

    public bool IsTransparent => Color.A < 1 || UsesTextureAlpha || IsAdditive;

    /// <summary>"_Vector2": multiplies the tiling.</summary>
    internal Vector2 FaceScale { get; private set; } = Vector2.One;

    /// <summary>"_ObjectScale": tiles as <see cref="TilesBySize"/> does, for a part of this size.</summary>
    internal Vector3? ObjectScale { get; private set; }

    public Material Clone() => (Material)MemberwiseClone();

    /// <summary>Whether the named accessors know a property. They throw for any other.</summary>
    public bool Has(string property) =>
        IsColor(property) || IsTexture(property) || property is "_Vector2" or "_ObjectScale";

    public Color GetColor(string property) => IsColor(property) ? Color : throw Unknown(property);

    public void SetColor(string property, Color value) => Color = IsColor(property) ? value : throw Unknown(property);

    public Vector2 GetTextureOffset(string property) => IsTexture(property) ? Offset : throw Unknown(property);

    public void SetTextureOffset(string property, Vector2 value) =>
        Offset = IsTexture(property) ? value : throw Unknown(property);

    public Vector4 GetVector(string property) => property switch
    {
        "_Vector2" => FaceScale.AsVector4(),
        "_ObjectScale" => (ObjectScale ?? Vector3.One).AsVector4(),
        _ => throw Unknown(property),
    };

    public void SetVector(string property, Vector4 value) => (FaceScale, ObjectScale) = property switch
    {
        "_Vector2" => (value.AsVector2(), ObjectScale),
        "_ObjectScale" => (FaceScale, value.AsVector3()),
        _ => throw Unknown(property),
    };

    private static bool IsColor(string property) => property is "_Color" or "_BaseColor";

    private static bool IsTexture(string property) => property is "_MainTex" or "_Texture2D";

    private static ArgumentException Unknown(string property) =>
        new($"A material has no property '{property}' of this kind.", nameof(property));
}
