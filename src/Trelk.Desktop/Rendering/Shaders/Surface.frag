#define PASSED in
#include "Varyings.glsl"
#include "Sky.glsl"
#include "Shadow.glsl"

uniform sampler2D picture;

out vec4 result;

#ifdef BOX_MAPPED
vec2 place()
{
    vec3 side = abs(boxNormal);
    vec2 wall = vec2(side.x > side.z ? boxPosition.z * sign(boxNormal.x) : boxPosition.x * -sign(boxNormal.z), boxPosition.y);
    return (side.y >= max(side.x, side.z) ? boxPosition.xz : wall) * boxTiling.xy + boxTiling.zw;
}
#elif defined(TEXTURED)
vec2 place()
{
    return texturePosition;
}
#endif

void main()
{
    vec3 color = sunlit;
    float coverage = 1.0;
#ifdef SHADOWED
    color = mix(shaded, sunlit, sunlight(shadowPosition));
#endif
#ifdef TEXTURED
    vec4 texel = texture(picture, place());
#ifdef TRANSPARENT
    coverage = texel.a;
    color = color * texel.rgb + veil * texel.a;
#else
    color = color * (texel.rgb + (1.0 - texel.a)) + veil;
#endif
#endif
#ifdef WIDE
    float range = length(offset);
#ifdef FOG_AT_CORNERS
    vec3 behind = fogColor;
#else
    vec3 behind = skyColor(offset / range);
#endif
    color = mix(color, behind * (coverage * shares.x), hazeAt(range) * shares.y);
#endif
#ifdef TRANSPARENT
    // Premultiplied, so that additive surfaces share the blend mode: they just hide nothing.
    result = vec4(color, coverage * shares.x) * opacity;
#else
    result = vec4(color, 1.0);
#endif
}
