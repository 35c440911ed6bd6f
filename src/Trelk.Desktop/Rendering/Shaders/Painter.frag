noperspective in vec4 offsetAndUv;
noperspective in vec4 color;
flat in vec4 edge;
flat in vec4 mask;
flat in vec4 style;
uniform sampler2D atlas;
uniform sampler2D picture;
out vec4 result;

void main()
{
    float kind = style.x;
    vec2 offset = offsetAndUv.xy;
    vec4 paint = color;
    if (kind > 2.5)
    {
        paint *= texture(picture, offsetAndUv.zw);
    }
    else if (kind > 0.5)
    {
        vec4 texel = textureLod(atlas, offsetAndUv.zw, 0.0);
        paint = kind > 1.5 ? paint * texel : paint * texel.r + edge * (texel.a - texel.r);
    }

    if (mask.x > 0.0)
    {
        vec2 corner = abs(offset) - mask.xy + mask.z;
        float depth = mask.z - length(max(corner, 0.0)) - min(max(corner.x, corner.y), 0.0);
        paint = mask.w > 0.0 ? mix(edge, paint, clamp(depth - mask.w + 0.5, 0.0, 1.0)) : paint;
        float cover = clamp(depth * style.y + 0.5, 0.0, 1.0);
        paint *= style.y < 1.0 ? cover * cover * (3.0 - 2.0 * cover) : cover;
    }

    // The sine and cosine of a sweep's end; both are zero for a full turn.
    vec2 end = style.zw;
    if (end != vec2(0.0))
    {
        float pastStart = offset.x;
        float beforeEnd = offset.y * end.x - offset.x * end.y;
        paint *= clamp((end.x > 0.0 ? min(pastStart, beforeEnd) : max(pastStart, beforeEnd)) + 0.5, 0.0, 1.0);
    }

    result = paint;
}
