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

// One over the instance's size along each of its axes.
vec3 perMetre()
{
    return inversesqrt(max(worldX.xyz * worldX.xyz + worldY.xyz * worldY.xyz + worldZ.xyz * worldZ.xyz, 1e-12));
}

vec3 localPosition()
{
    return position + inset * perMetre() * finish.x;
}

vec3 offsetOf(vec3 local)
{
    return local * mat3(worldX.xyz, worldY.xyz, worldZ.xyz) + (vec3(worldX.w, worldY.w, worldZ.w) - eye);
}

vec3 worldNormal()
{
    vec3 scale = perMetre();
    return normalize((normal * scale * mix(vec3(1.0), scale, normalStretch)) * mat3(worldX.xyz, worldY.xyz, worldZ.xyz));
}
