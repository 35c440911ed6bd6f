#include "Sky.glsl"

// Where fog starts, and one over its depth.
uniform vec4 fog;

in vec3 offset;
flat in vec4 tint;

// How much it hides, emission, gloss, share of fog.
flat in vec4 surface;
out vec4 result;

#ifdef TEXTURED
uniform sampler2D picture;
#endif

#ifdef BOX_MAPPED
in vec3 boxPosition;
in vec3 boxNormal;
flat in vec4 boxTiling;

vec4 sampleTexture()
{
    vec3 side = abs(boxNormal);
    vec2 wall = vec2(side.x > side.z ? boxPosition.z * sign(boxNormal.x) : boxPosition.x * -sign(boxNormal.z), boxPosition.y);
    return texture(picture, (side.y >= max(side.x, side.z) ? boxPosition.xz : wall) * boxTiling.xy + boxTiling.zw);
}
#elif defined(TEXTURED)
in vec2 texturePosition;

vec4 sampleTexture()
{
    return texture(picture, texturePosition);
}
#endif

#ifdef SHADOWED
#include "Shadow.glsl"
#endif

#ifdef LIT
// Light adds up as the square of a colour: near enough to linear, and far cheaper than the true curve.
uniform vec3 sunLight;
uniform vec3 skyLight;
uniform vec3 groundLight;

in vec3 worldNormal;

vec3 shade(vec3 albedo, vec3 view, inout float alpha)
{
    vec3 normal = normalize(worldNormal);
    float facing = -dot(normal, view);
#ifdef TWO_SIDED
    normal *= sign(facing);
    facing = abs(facing);
#endif
    float sunward = dot(normal, toSun);
    float sun = clamp(sunward * 0.9 + 0.1, 0.0, 1.0);
#ifdef SHADOWED
    sun *= sunlight(offset, normal);
#endif

    // A little light from the viewer keeps the sides in shade apart from each other.
    vec3 ambient = mix(groundLight, skyLight, normal.y * 0.5 + 0.5) * (0.82 + 0.36 * max(facing, 0.0));
    vec3 light = sqrt(ambient + sunLight * sun);

    // Shade deepens a colour as it darkens it, as light does inside plastic; plain darkening turns yellow to olive.
    float brightest = max(max(albedo.r, albedo.g), max(albedo.b, 1e-4));
    float shade = clamp(1.0 - light.g, 0.0, 1.0);
    vec3 deep = albedo * albedo / brightest;
    float vividness = 1.0 - min(min(albedo.r, albedo.g), albedo.b) / brightest;
    vec3 color = mix(albedo, deep, shade) * mix(light, vec3(0.25 + 0.75 * light.g), vividness * min(shade * 3.0, 0.8));

    float glint = max(dot(normal, normalize(toSun - view)), 0.0);
    glint *= glint;
    glint *= glint;
    glint *= glint;
    float sheen = glint;
    glint *= glint;
    glint *= glint;
    float rim = 1.0 - clamp(facing, 0.0, 1.0);
    rim *= rim;
    float shine = surface.z * ((glint * glint * 0.9 + sheen * 0.16) * min(sun * 2.0, 1.0) + rim * rim * 0.3 * (normal.y * 0.4 + 0.6));

    // A glow is hottest where it faces the viewer.
    vec3 glow = albedo + (albedo.rrg * vec3(0.2, 0.24, 0.15) + albedo.bbb * vec3(0.05, 0.1, 0.2)) * (facing * facing);
    color = mix(color, glow, surface.y);

    // Bright light rolls off without changing the hue.
    float peak = max(max(color.r, color.g), color.b);
    float excess = max(peak - 0.9, 0.0);
    color *= (peak - excess + excess * 0.1 / (excess + 0.1)) / max(peak, 1e-4);
#ifdef TRANSPARENT
    alpha += min(alpha * 2.5, 1.0 - alpha) * min(shine, 1.0);
#endif
    return mix(color, vec3(1.0), min(shine, 0.9));
}
#endif

void main()
{
    float range = length(offset);
    vec3 view = offset / range;
    vec3 color = tint.rgb;
    float alpha = tint.a;
#ifdef TEXTURED
    vec4 texel = sampleTexture();
#ifdef TRANSPARENT
    color *= texel.rgb / max(texel.a, 1e-3);
    alpha *= texel.a;
#else
    color *= texel.rgb + (1.0 - texel.a);
#endif
#endif
#ifdef LIT
    color = shade(color, view, alpha);
#endif

    float haze = clamp((range - fog.x) * fog.y, 0.0, 1.0) * surface.w;
    haze *= 1.5 - 0.5 * haze;
#ifdef TRANSPARENT
    // Premultiplied, so that additive surfaces share the blend mode: they just hide nothing.
    result = vec4(mix(color, skyColor(view) * surface.x, haze), surface.x) * alpha;
#else
    result = vec4(mix(color, skyColor(view), haze), 1.0);
#endif
}
