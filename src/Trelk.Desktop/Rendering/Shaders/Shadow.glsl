uniform sampler2D shadowMap;
uniform float shadowTexels;

float seesSun(ivec2 texel, float depth)
{
    return step(depth, texelFetch(shadowMap, texel, 0).r);
}

// How much of the sun reaches a point of the sun's clip space, from 0 to 1. Shadows fade towards the map's border.
float sunlight(vec3 point)
{
    float reach = clamp((1.0 - max(max(abs(point.x), abs(point.y)), point.z * 2.0 - 1.0)) * 7.0 - 0.05, 0.0, 1.0);
    vec2 place = clamp((point.xy * 0.5 + 0.5) * shadowTexels - 0.5, 0.0, shadowTexels - 2.0);
    vec2 weight = fract(place);
    ivec2 texel = ivec2(place);
    float depth = point.z - 0.0002;
    float below = mix(seesSun(texel, depth), seesSun(texel + ivec2(1, 0), depth), weight.x);
    float above = mix(seesSun(texel + ivec2(0, 1), depth), seesSun(texel + ivec2(1, 1), depth), weight.x);
    return mix(1.0, mix(below, above, weight.y), reach);
}
