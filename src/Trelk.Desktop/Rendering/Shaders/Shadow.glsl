uniform sampler2D shadowMap;
uniform mat4 offsetToShadow;

// Texels along a side, and the width of one in metres.
uniform vec4 shadowTexels;

float seesSun(ivec2 texel, float depth)
{
    return step(depth, texelFetch(shadowMap, texel, 0).r);
}

// How much of the sun reaches a point, from 0 to 1.
float sunlight(vec3 offset, vec3 normal)
{
    vec3 point = (vec4(offset + normal * (shadowTexels.y * 1.7), 1.0) * offsetToShadow).xyz;
    float reach = clamp((1.0 - max(max(abs(point.x), abs(point.y)), point.z * 2.0 - 1.0)) * 7.0 - 0.05, 0.0, 1.0);
    if (reach <= 0.0)
    {
        return 1.0;
    }

    vec2 place = (point.xy * 0.5 + 0.5) * shadowTexels.x - 0.5;
    vec2 weight = fract(place);
    ivec2 texel = ivec2(place);
    float depth = point.z - 0.0002;
    float below = mix(seesSun(texel, depth), seesSun(texel + ivec2(1, 0), depth), weight.x);
    float above = mix(seesSun(texel + ivec2(0, 1), depth), seesSun(texel + ivec2(1, 1), depth), weight.x);
    return mix(1.0, mix(below, above, weight.y), reach);
}
