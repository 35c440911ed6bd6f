// The inputs are the engine's Vertex, then its Instance. Positions are worked out as offsets from the eye.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec3 inset;
layout(location = 4) in vec4 worldX;
layout(location = 5) in vec4 worldY;
layout(location = 6) in vec4 worldZ;
layout(location = 7) in vec4 color;
layout(location = 8) in vec4 finish;
layout(location = 9) in vec4 tiling;
layout(location = 10) in vec4 repeats;

uniform mat4 offsetToClip;
uniform vec3 eye;
uniform float normalStretch;

// Further coats of one mesh must land on exactly the same depth.
invariant gl_Position;

#ifndef DEPTH_ONLY
out vec3 offset;
flat out vec4 tint;
flat out vec4 surface;
#endif
#ifdef LIT
out vec3 worldNormal;
#endif
#ifdef BOX_MAPPED
out vec3 boxPosition;
out vec3 boxNormal;
flat out vec4 boxTiling;
#elif defined(TEXTURED)
// Scale and shift that fit a quad to a line of text.
uniform vec4 crop;
out vec2 texturePosition;
#endif

void main()
{
    vec3 perMetre = inversesqrt(max(worldX.xyz * worldX.xyz + worldY.xyz * worldY.xyz + worldZ.xyz * worldZ.xyz, 1e-12));
    vec3 local = position + inset * perMetre * finish.x;
#if defined(TEXTURED) && !defined(BOX_MAPPED)
    local.xy = local.xy * crop.xy + crop.zw;
    texturePosition = uv * tiling.xy + tiling.zw;
#endif
    mat3 toWorld = mat3(worldX.xyz, worldY.xyz, worldZ.xyz);
    vec3 fromEye = local * toWorld + (vec3(worldX.w, worldY.w, worldZ.w) - eye);
    gl_Position = vec4(fromEye, 1.0) * offsetToClip;

#ifndef DEPTH_ONLY
    offset = fromEye;
    tint = color;
    surface = vec4(repeats.w, finish.yzw);
#endif
#ifdef LIT
    worldNormal = normalize((normal * perMetre * mix(vec3(1.0), perMetre, normalStretch)) * toWorld);
#endif
#ifdef BOX_MAPPED
    boxPosition = (local + 0.5) * repeats.xyz;
    boxNormal = normal;
    boxTiling = tiling;
#endif
}
