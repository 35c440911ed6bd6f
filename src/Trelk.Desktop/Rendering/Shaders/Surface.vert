// Light is worked out at the vertices: faces are flat and curves are finely divided, so little is lost, and a software
// renderer is spared nearly all work per pixel.
#define PASSED out
#include "Varyings.glsl"
#include "Placement.glsl"
#include "Sky.glsl"
#include "Light.glsl"

uniform vec3 forward;
uniform mat4 offsetToShadow;
uniform float shadowTexelWidth;

// Scale and shift that fit a quad to a line of text.
uniform vec4 crop;

void main()
{
    vec3 local = localPosition();
#ifdef BOX_MAPPED
    boxPosition = (local + 0.5) * repeats.xyz;
    boxNormal = normal;
    boxTiling = tiling;
#elif defined(TEXTURED)
    local.xy = local.xy * crop.xy + crop.zw;
    texturePosition = uv * tiling.xy + tiling.zw;
#endif
    vec3 fromEye = offsetOf(local);
    gl_Position = vec4(fromEye, 1.0) * offsetToClip;

#ifdef WIDE
    // The corners of a wide face are seen from such different angles that blending between them would show its triangles.
    vec3 view = forward;
    float haze = 0.0;
    offset = fromEye;
#ifdef FOG_AT_CORNERS
    fogColor = skyColor(normalize(fromEye));
#endif
#else
    float range = length(fromEye);
    vec3 view = fromEye / range;
    float haze = hazeAt(range) * finish.w;
#endif

    vec3 bright = color.rgb;
    float shine = 0.0;
#ifdef LIT
    vec3 outward = worldNormal();
#ifdef TWO_SIDED
    outward *= dot(outward, fromEye) > 0.0 ? -1.0 : 1.0;
#endif
    float facing = clamp(-dot(outward, view), 0.0, 1.0);
    float sunward = dot(outward, toSun);
    float sun = clamp(sunward * 0.9 + 0.1, 0.0, 1.0);
    bright = lit(color.rgb, outward, facing, sun, finish.y);
    shine = min(finish.z * (highlight(outward, view) * min(sun * 2.0, 1.0) + rim(outward, facing)), 0.9);
#endif

    float kept = (1.0 - shine) * (1.0 - haze);
    vec3 overlay = mix(vec3(shine), skyColor(view) * repeats.w, haze);
#ifdef TEXTURED
    veil = overlay;
    overlay = vec3(0.0);
#endif
    sunlit = bright * kept + overlay;

#ifdef SHADOWED
    // Where the sun only grazes a face, shadows would be ragged, so they fade out there.
    vec3 dark = lit(color.rgb, outward, facing, sun * (1.0 - smoothstep(0.05, 0.4, sunward)), finish.y);
    shaded = dark * kept + overlay;
    shadowPosition = (vec4(fromEye + outward * (shadowTexelWidth * 1.7), 1.0) * offsetToShadow).xyz;
#endif
#ifdef TRANSPARENT
    opacity = color.a + min(color.a * 2.5, 1.0 - color.a) * shine;
#endif
#if defined(TRANSPARENT) || defined(WIDE)
    shares = vec2(repeats.w, finish.w);
#endif
}
